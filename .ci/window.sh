# Checks of the published game, played from another folder in a real window under Xvfb. Sourced by .ci/run.

game=$PWD/artifacts/quillmere2-linux-x64/Quillmere

# Gives the check an empty working folder and saves of its own, and no display.
move_in() {
  cd "$(mktemp -d -p "$scratch")"
  export XDG_DATA_HOME=$PWD/data XDG_CONFIG_HOME=$PWD/config
  unset DISPLAY WAYLAND_DISPLAY
  save="$XDG_DATA_HOME/Vellbrook Games/Quillmere 2/save.sav"
}

# eventually COMMAND...: tries it for up to a minute and a half.
eventually() {
  local deadline=$((SECONDS + 90))
  until "$@"; do
    [ $SECONDS -lt $deadline ] || { echo "Still not: $*"; return 1; }
    sleep 0.3
  done
}

start_display() {
  Xvfb -displayfd 3 -screen 0 1366x768x24 -fbdir . -noreset 3> display &
  trap 'status=$?; kill -KILL ${player:-} 2> /dev/null || true; kill $(jobs -p); cat log; exit $status' EXIT
  eventually test -s display
  export DISPLAY=:$(cat display)
}

start_game() {
  "$game" "$@" > log 2>&1 &
  player=$!
}

# The game must end in good order, and have logged no error.
stop_game() {
  kill "$player"
  wait "$player"
  player=
  logged "Application ending"
  if logged " fail: "; then return 1; fi
}

logged() { grep -qs -- "$1" log; }

saved() { grep -qs -- "$1" "$save"; }

# A black or flat screen packs into a few kilobytes.
shows_a_picture() { [ "$(gzip -1 < Xvfb_screen0 | wc -c)" -gt 300000 ]; }

click_until_logged() { xdotool mousemove "$1" "$2" click 1; logged "$3"; }

# The dialog ignores Return while it opens, so each try begins by clearing the field.
enter_name() {
  xdotool key --repeat 12 BackSpace
  xdotool type "$1"
  xdotool key Return
  sleep 1
  saved "\"$1\""
}

without_opengl() {
  export SDL_OPENGL_LIBRARY=missing
  "$@"
}

# refuses WORDS ARGUMENT...
refuses() {
  local words=$1 status=0
  shift
  move_in
  "$game" "$@" > log 2>&1 || status=$?
  cat log
  [ $status -eq 1 ]
  [ "$(wc -l < log)" -eq 1 ]
  logged "$words"
}

makes_a_profile_with() {
  move_in
  start_display
  start_game
  eventually logged "Drawing with $1"
  eventually click_until_logged 20 20 "Loading Completed mainmenu"
  eventually enter_name "Robin 7"
  shows_a_picture
  stop_game

  start_game
  eventually click_until_logged 20 20 "Loading Completed mainmenu"
  if logged "No Previous Game Found"; then return 1; fi
  stop_game
}
