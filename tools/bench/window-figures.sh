#!/usr/bin/env bash
# Prints, as KEY VALUE lines, what the built executable does in a real window: the first frame of a first launch, the
# game scene showing for a returning player, and the processor time it takes while away.
set -euo pipefail
# shellcheck source=../../.ci/window.sh
. "$(dirname "$0")/../../.ci/window.sh"

logged_ms() { grep -o "$1 [0-9]*" "$DATA_DIR/game.log" | tail -n 1 | grep -o '[0-9]*$'; }

start --renderer software
eventually grep -qs 'first frame after' "$DATA_DIR/game.log"
echo "first-frame-ms $(logged_ms 'first frame after')"
close

printf '%s' '{"introCompleted":1,"AgeGate":0,"PrivacyPolicy":1,"PlayerAge":30,"coreLoop":"finished"}' >"$DATA_DIR/settings.json"
mkdir -p "$DATA_DIR/providers"
printf '%s' '{"AllowsPersonalisedAdverts":false}' >"$DATA_DIR/providers/consent.json"
: >"$DATA_DIR/game.log"
start --renderer software
eventually grep -qs 'The scene Game shown after' "$DATA_DIR/game.log"
echo "game-scene-ms $(logged_ms 'The scene Game shown after')"
sleep 4
leave
sleep 3 # the runtime finishes optimising what ran before the game left
seconds=20
before=$(cpu_ticks)
sleep "$seconds"
after=$(cpu_ticks)
echo "away-ticks $((after - before)) $(($(getconf CLK_TCK) * seconds))"
close
