# Runs the real program on a virtual display of its own, and works it from outside. Source it from bash.
# Needs Xvfb, openbox, xdotool, wmctrl and ImageMagick. Set window_height to 1920 for a window at the screen's own size.

work=$(mktemp -d)
data=$work/data
log=$work/log
screens=$(dirname "${BASH_SOURCE[0]}")/../artifacts/screens
window_height=${window_height:-960}
mkdir -p "$screens"
touch "$log"
trap 'kill $(jobs -p) 2>/dev/null || true; wait; rm -rf "$work"' EXIT

fail() {
  echo "FAILED: $*" >&2
  [[ -z ${window-} ]] || capture failure || true
  tail -n 40 "$log" >&2
  exit 1
}

# await WHAT COMMAND...: repeats the command until it succeeds, for a minute at most.
await() {
  local deadline=$((SECONDS + 60))
  until "${@:2}" >/dev/null 2>&1; do
    ((SECONDS < deadline)) || fail "still waiting for $1"
    sleep 0.02
  done
}

start_display() {
  local size=1280x1200x24
  ((window_height <= 1000)) || size=1280x2100x24
  Xvfb -displayfd 3 -screen 0 $size -noreset 3>"$work/display" 2>/dev/null &
  await "the display" test -s "$work/display"
  export DISPLAY=":$(<"$work/display")" LC_ALL=C.UTF-8
  unset WAYLAND_DISPLAY
  openbox >/dev/null 2>&1 &
  await "the window manager" wmctrl -m
}

# store_preferences KEYS: a preferences file as a started game leaves it, with the keys of the jq object KEYS as well.
# A file without the mark of a first run is taken for damaged.
store_preferences() {
  mkdir -p "$data"
  jq -n '{deleteData01: 1, first_run: 1, coins: 0, language: 0, blankWordsViewType: 0, notification: 1, sound: 1,
    fb_invite_count: 0, is_rated: 0, last_rate_progress: -1, login_state: "{}"}'" + $1" >"$data/preferences.json"
}

# store_player_at LEVEL [KEYS]: a player past the windows that introduce things, which these scripts would not know
# how to close, with the keys of the jq object KEYS as well.
store_player_at() {
  local keys='{}'
  (($# < 2)) || keys=$2
  store_preferences "{SelectedCategoryID_English: $1, FirstDailySpinShown: 1, is_rated: 1,
    extraWordsTutorial: \"true\", hiddenWordsTutorial: \"true\"} + $keys"
}

find_window() { window=$(xdotool search --onlyvisible --name '^Lumbrae$'); }

# start_game PROGRAM OPTION...: sets $game to its process and $window to its window.
start_game() {
  "$@" --data-dir "$data" >>"$log" 2>&1 &
  game=$!
  await "the window" find_window
  ((window_height == 960)) || xdotool windowsize --sync "$window" $((window_height * 9 / 16)) "$window_height"
}

# The play button's place is pressed until a board has been dealt.
open_level() { solution || { click 540 530 && false; }; }

# The Unix domain socket on which the embedded server listens, in a folder that only this user may enter.
server_socket() { ss -lxpH | grep "pid=$game," | grep -oE '/\S*/lumbrae-[^/ ]+/server\.sock' | head -n 1; }

# start_intruder MARKER COMMAND...: runs the command, given the embedded server's socket, as another process of this
# user, and waits until it prints the marker. Sets $intruder to that process; its output goes to $work/intruder.
start_intruder() {
  await "the embedded server" server_socket
  "${@:2}" "$(server_socket)" >"$work/intruder" &
  intruder=$!
  await "the intruder" grep -q "$1" "$work/intruder"
}

has_ended() { ! kill -0 "$game" 2>/dev/null; }

expect_clean_exit() {
  await "the program to end" has_ended
  window=
  wait "$game" || fail "the program ended with $?"
}

# Points are on the game's own screen: 1080 x 1920, measured from the lower left, and scaled to the window.
point_at() {
  xdotool mousemove --window "$window" $(($1 * window_height / 1920)) $(((1920 - $2) * window_height / 1920)) sleep 0.05
}

# drag X Y TO_X TO_Y
drag() {
  point_at "$1" "$2"
  xdotool mousedown 1 sleep 0.05
  point_at "$3" "$4"
  xdotool mouseup 1 sleep 0.05
}

click() { drag "$1" "$2" "$1" "$2"; }

# In debug mode the board logs "Board words: WORD X,Y X,Y; ..." with each word's first and last cell.
solution() { sed -n 's/.*Board words: //p' "$log" | tail -n 1 | tr ';' '\n' | grep .; }

solve_board() {
  local line cells
  while read -r line; do
    read -ra cells <<<"$(grep -oE '[0-9]+,[0-9]+ [0-9]+,[0-9]+$' <<<"$line" | tr , ' ')"
    drag "${cells[@]}"
  done < <(solution)
}

report() { printf '%-44s %s\n' "$1" "$2"; }

capture() { import -silent -window "$window" "$screens/window-$1.png"; }

# The share of pixels, in percent, in which two captures differ.
difference() {
  convert "$screens/window-$1.png" "$screens/window-$2.png" -compose difference -composite \
    -colorspace gray -threshold 4% -format '%[fx:round(100*mean)]' info:
}
