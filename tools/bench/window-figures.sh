#!/usr/bin/env bash
# Prints, as KEY VALUE lines, what the built executable does in a real window: the first frame of a first launch, the
# game scene showing for a returning player with a full planet, the memory it then holds, and the processor time it
# takes while away.
set -euo pipefail
# shellcheck source=../../.ci/window.sh
. "$(dirname "$0")/../../.ci/window.sh"

logged_ms() { grep -o "$1 [0-9]*" "$DATA_DIR/game.log" | tail -n 1 | grep -o '[0-9]*$'; }

# A full first planet: the ground's ten slots with its four levels, the orbit's six with its two.
full_planet() {
  local slot critters=()
  for slot in {0..9}; do critters+=("{\"Id\":$((slot % 4)),\"IsActive\":true,\"SlotId\":$slot}"); done
  for slot in {0..5}; do critters+=("{\"Id\":$((4 + slot % 2)),\"IsActive\":true,\"SlotId\":$slot}"); done
  local IFS=,
  printf '{"main":{"SavedBuildingsList":[%s]}}' "${critters[*]}"
}

start --renderer software
eventually grep -qs 'first frame after' "$DATA_DIR/game.log"
echo "first-frame-ms $(logged_ms 'first frame after')"
echo "first-frame-kb $(resident)"
close

printf '%s' '{"introCompleted":1,"AgeGate":0,"PrivacyPolicy":1,"PlayerAge":30,"coreLoop":"finished"}' >"$DATA_DIR/settings.json"
mkdir -p "$DATA_DIR/providers"
printf '%s' '{"AllowsPersonalisedAdverts":false}' >"$DATA_DIR/providers/consent.json"
full_planet >"$DATA_DIR/GalaxySave.json"
: >"$DATA_DIR/game.log"
start --renderer software
eventually grep -qs 'The scene Game shown after' "$DATA_DIR/game.log"
echo "game-scene-ms $(logged_ms 'The scene Game shown after')"
sleep 15 # past the opening shot, whose pictures are let go some seconds after it ends
echo "full-planet-kb $(resident) $(resident VmHWM)"
sleep 45
echo "full-planet-later-kb $(resident)"
leave
sleep 3 # the runtime finishes optimising what ran before the game left
seconds=20
before=$(cpu_ticks)
sleep "$seconds"
after=$(cpu_ticks)
echo "away-ticks $((after - before)) $(($(getconf CLK_TCK) * seconds))"
close
