#!/usr/bin/env bash
# Usage: measure.sh PROGRAM [HEIGHT]
# Measures the real program in a 540 x 960 window, or one of the height given (1920 for 1080 x 1920), with its
# embedded server: start-up, idle CPU and peak memory.
set -euo pipefail
program=${1:?Name the built program.}
window_height=${2:-960}
source "$(dirname "$0")/window.sh"

preferences=$data/preferences.json
idle_seconds=10

# A sound device that discards what it gets, so that mixing the music counts on any machine.
export SDL_AUDIO_DRIVER=dummy

# A player with every theme open and the largest board next, to whom nothing introduces itself.
store_seasoned_player() {
  store_preferences '{hiddenWordsTutorial: 1, FirstDailySpinShown: 1, is_rated: 1,
    SelectedCategoryID_English: 1003, SelectedCountryNo_English: 11,
    BuyThemeWithNo_English0: 0, BuyThemeWithNo_English1: 1, BuyThemeWithNo_English2: 2}'
}

# The window stays hidden until it has a picture.
time_first_picture() {
  local started=${EPOCHREALTIME/./}
  start_game "$program"
  echo $(((${EPOCHREALTIME/./} - started) / 1000)) >>"$work/starts"
}

quit() {
  kill -TERM "$game"
  expect_clean_exit
}

# Outlasts the splash screen, and the runtime's recompiling after it.
await_main_menu() { sleep 10; }

cpu_ticks() { awk '{ print $14 + $15 }' "/proc/$game/stat"; }

# report_cpu WHAT: all threads together, once the screen has settled.
report_cpu() {
  sleep 5
  local before
  before=$(cpu_ticks)
  sleep $idle_seconds
  report "CPU, $1" "$(jq -n "($(cpu_ticks) - $before) * 100 / $(getconf CLK_TCK) / $idle_seconds") % of one core"
}

has_theme() { jq -e ".BackgroundSelected_English == $1 and .ProThemeisActive_English == $2" "$preferences"; }

# choose_theme CELL: the panel has three cells to a row and shows four rows. The first three cells bring weather.
choose_theme() {
  local row=$(($1 / 3)) y=1449
  click 853 296
  sleep 0.5
  if ((row > 3)); then
    point_at 540 900
    xdotool click --repeat 30 --delay 10 5 sleep 0.7
    y=$((y + 1304))
  fi
  click $((229 + $1 % 3 * 311)) $((y - row * 357))
  await "theme $1" has_theme $(($1 < 3 ? $1 : $1 - 3)) $(($1 < 3))
  sleep 0.5
}

start_display
store_seasoned_player
for _ in 1 2 3 4; do
  time_first_picture
  quit
done
time_first_picture
report "First picture, five starts" "$(sort -n "$work/starts" | xargs) ms"

await_main_menu
report_cpu "main menu"
capture measured-menu

weather=(snow rain leaves)
for cell in {0..18}; do
  choose_theme "$cell"
  ((cell > 2)) || report_cpu "main menu with ${weather[cell]}"
done

click 540 530
report_cpu "board at rest"
capture measured-board

xdotool windowminimize "$window"
report_cpu "minimised"

report "Peak memory, after every theme and a level" "$(awk '/VmHWM/ { print int($2 * 1024 / 1e6) }' "/proc/$game/status") MB"
quit

jq '.BackgroundSelected_English = 0 | .ProThemeisActive_English = 1' "$preferences" >"$work/snow"
mv "$work/snow" "$preferences"
start_game "$program"
await_main_menu
click 540 530
report_cpu "board with snow"
capture measured-snow
quit
