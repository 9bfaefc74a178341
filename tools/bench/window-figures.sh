#!/usr/bin/env bash
# Prints, as KEY VALUE lines, what the built executable does in a real window: the first frame of a first launch, the
# game scene showing for a returning player with a full planet, the memory it then holds, the processor time it takes
# while away, and the memory it holds while played through its screens and planets for PLAY_SECONDS (default 120).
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

# The full first planet with a critter on each of the three planets after it, so that all four can be visited.
four_planets() { full_planet | sed 's/]}}$/,{"Id":6,"IsActive":true,"SlotId":0},{"Id":12,"IsActive":true,"SlotId":0},{"Id":18,"IsActive":true,"SlotId":0}]}}/'; }

# median_and_most NUMBER...
median_and_most() { printf '%s\n' "$@" | sort -n | awk '{ kept[NR] = $1 } END { print kept[int((NR + 1) / 2)], kept[NR] }'; }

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

# Played: each screen of the bottom bar opened and closed, and each planet of the bar visited, over and over.
printf '%s' '{"introCompleted":1,"AgeGate":0,"PrivacyPolicy":1,"PlayerAge":30,"coreLoop":"finished","swapPlanets":"finished","expeditions":"finished","upgrades":"finished","voidArrival":"finished"}' >"$DATA_DIR/settings.json"
four_planets >"$DATA_DIR/GalaxySave.json"
start --renderer software
sleep 15
samples=()
deadline=$((SECONDS + ${PLAY_SECONDS:-120}))
while ((SECONDS < deadline)); do
  for button in 54 153 385 486; do # the store, the upgrades, the expeditions and the options
    tap "$button" 905 && sleep 2 && key Escape && sleep 1.2
    for planet in 170 230 285 340 120; do tap 505 "$planet" && sleep 1.5; done
    samples+=("$(resident)")
  done
done
echo "playing-kb $(median_and_most "${samples[@]}") $(resident VmHWM)"
close
