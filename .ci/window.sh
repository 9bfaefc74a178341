# shellcheck shell=bash
# Plays the built game in a real window on a private X display. Source it from bash:
#
#   . .ci/window.sh; start; tap 270 900; shot /tmp/home.png; close
#
# Positions are window pixels from the top left, as in a screenshot. The window opens at 540x960.
# GAME names the executable (default: the Release build), DATA_DIR the data folder (default: a fresh one), DISPLAY_NUMBER
# the X display to open (default: the first free one).
# The display, a game left running and the fresh folder are removed when the shell exits.

GAME=${GAME:-$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)/src/desktop/bin/Release/net10.0/veltrani}
SCRATCH=$(mktemp -d)
DATA_DIR=${DATA_DIR:-$SCRATCH/data}
GAME_PID='' DISPLAY_PID='' WINDOW=''
trap clean_up EXIT

# eventually COMMAND...: tries until the command succeeds, for a minute at most.
eventually() {
  local deadline=$((SECONDS + 60))
  until "$@"; do
    ((SECONDS < deadline)) || { echo "gave up waiting for: $*" >&2; return 1; }
    sleep 0.05
  done
}

# start [OPTION...]: starts the game and waits for its first frame.
start() {
  [[ -n $DISPLAY_PID ]] || open_display || return
  "$GAME" --data-dir "$DATA_DIR" "$@" &
  GAME_PID=$!
  eventually find_window_or_end && [[ -n $WINDOW ]] && eventually shows_picture
}

point() { xdotool mousemove --window "$WINDOW" -- "$1" "$2"; }
tap() { point "$1" "$2" && xdotool mousedown 1 sleep 0.05 mouseup 1 sleep 0.05; }
key() { xdotool key "$@"; }
write() { xdotool type -- "$1"; }
resize() { xdotool windowsize --sync "$WINDOW" "$1" "$2"; }
shot() { import -silent -window "$WINDOW" "$1"; }

# drag X1 Y1 X2 Y2
drag() {
  local step
  point "$1" "$2" && xdotool mousedown 1 sleep 0.05
  for step in {1..10}; do
    point $(($1 + ($3 - $1) * step / 10)) $(($2 + ($4 - $2) * step / 10)) && sleep 0.02
  done
  xdotool sleep 0.05 mouseup 1 sleep 0.05
}

# wheel X Y NOTCHES: down, or up when negative.
wheel() { point "$1" "$2" && xdotool click --repeat "${3#-}" --delay 20 $(($3 < 0 ? 4 : 5)); }

# Takes the focus away, and gives it back.
leave() { xdotool windowfocus "$(xdotool search --maxdepth 0 --name '')" sleep 0.3; }
come_back() { xdotool windowfocus "$WINDOW" sleep 0.3; }

# close [SIGNAL]: asks the game to quit, and returns its exit code.
close() {
  local pid=$GAME_PID
  kill -"${1:-TERM}" "$pid" && eventually has_ended || return
  GAME_PID='' WINDOW=''
  wait "$pid"
}

open_display() {
  local number=()
  unset WAYLAND_DISPLAY
  [[ -z ${DISPLAY_NUMBER:-} ]] || number=(":$DISPLAY_NUMBER")
  Xvfb "${number[@]}" -displayfd 3 -screen 0 1920x1600x24 -nolisten tcp -noreset 3>"$SCRATCH/display" 2>"$SCRATCH/xvfb.log" &
  DISPLAY_PID=$!
  eventually test -s "$SCRATCH/display" || { cat "$SCRATCH/xvfb.log" >&2; return 1; }
  DISPLAY=:$(<"$SCRATCH/display")
  export DISPLAY
}

# busy SECONDS: the share of one core, in whole percent, that the game uses over the coming seconds.
busy() {
  local before after
  before=$(cpu_ticks) && sleep "$1" && after=$(cpu_ticks) || return
  echo $(((after - before) * 100 / ($(getconf CLK_TCK) * $1)))
}

# resident [FIELD]: the game's memory in kB, as /proc counts it: VmRSS (the default), VmHWM (the most it held), RssAnon...
resident() { grep "^${1:-VmRSS}:" "/proc/$GAME_PID/status" | grep -o '[0-9]*'; }

# The processor time that the game has used, user and system, in clock ticks.
cpu_ticks() {
  local stat
  stat=$(<"/proc/$GAME_PID/stat") || return
  # shellcheck disable=SC2086
  set -- ${stat##*) }
  echo $((${12} + ${13}))
}

has_ended() { ! kill -0 "$GAME_PID" 2>/dev/null; }
find_window_or_end() { WINDOW=$(xdotool search --onlyvisible --name '^Veltrani$' 2>/dev/null) || has_ended; }
shows_picture() { (($(import -silent -window "$WINDOW" -format %k info:) > 16)); }

clean_up() {
  [[ -z $GAME_PID ]] || kill -KILL "$GAME_PID" 2>/dev/null || true
  [[ -z $DISPLAY_PID ]] || kill "$DISPLAY_PID" 2>/dev/null || true
  rm -rf "$SCRATCH"
}
