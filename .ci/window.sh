# Checks of the published game, played from another folder in a real window under Xvfb. Sourced by .ci/run.

game=$PWD/artifacts/quillmere2-linux-x64/Quillmere
editor_edition=$PWD/content/editions/editor.json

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

return_until_logged() { xdotool key Return; sleep 0.5; logged "$1"; }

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

# A board without a line, on which dropping the red gem of (8, 4) beside the two of row 5 is all that the goal asks.
one_move_level() {
  local column row colour cells=
  for column in 5 6 7 8 9; do
    for row in 3 4 5 6 7; do
      case $column,$row in 6,5 | 7,5 | 8,4) colour=1 ;; *) colour=$(((column + 2 * row) % 4 + 2)) ;; esac
      cells+=$(printf '{"Coluna":%d,"Linha":%d,"TipoToken":1,"Token":"token%d","TokenFixo":true},' $column $row $colour)
    done
  done
  printf '{"BoardTabsCenter":[%s],"Objetives":{"Token1":{"Qtde":3,"spriteId":"token1"}},' "${cells%,}"
  printf '"Info":{"AvailableTokens":["token1","token2","token3","token4","token5"],"Background":1,"Level":4,"MovementsLimit":9}}'
}

# Cell (c, r) is at the pixel (171 + 65c, 51 + 65r).
swap_until_saved() {
  xdotool mousemove 691 311 sleep 0.2 mousedown 1 sleep 0.2 mousemove 691 376 sleep 0.2 mouseup 1 sleep 2
  saved "$1"
}

# The editor's edition reads its levels from the save folder, which lets the check bring its own.
wins_a_level() {
  move_in
  mkdir -p "${save%/*}/levels"
  one_move_level > "${save%/*}/levels/004.txt"
  echo '{"ActivePlayerIndex":0,"playerList":[{"Name":"Robin","SaveData":{"Level":4,"UnlockedLevel":4,"ShowHelp":false}}]}' > "$save"
  start_display
  start_game --config "$editor_edition"
  eventually click_until_logged 20 20 "Loading Completed mainmenu"
  eventually return_until_logged "Loading Completed level"
  eventually swap_until_saved '"_Completed":true,"_Played":true,"Level":4,"Movements":1,'
  saved '"UnlockedLevel":5'
  shows_a_picture
  stop_game
}
