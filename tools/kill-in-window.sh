#!/usr/bin/env bash
# Usage: kill-in-window.sh PROGRAM KILLS
# Plays the real program and kills it, again and again on one data folder. Each start must find its files readable,
# and go on after the last level whose end the killed run had shown.
set -euo pipefail
program=${1:?Name the built program.}
kills=${2:?Give the number of kills.}
source "$(dirname "$0")/window.sh"

# The debug log gives the level on the board, and the frontier just before a level's end shows.
logged() { grep -oP "$1 ?: \K$2" "$log" | tail -n 1; }
level_on_board() { logged 'SelectedCategoryID\(var\)' '\d+'; }
frontier_shown() { logged 'CurrentPuzzle' '\d+'; }

sleep_up_to() { sleep "$((RANDOM % $1)).$((RANDOM % 10))$((RANDOM % 10))"; }

start_and_check() {
  : >"$log"
  start_game "$program" --debug
  await "a level" open_level
  level=$(level_on_board)
  ((level >= safe)) || fail "level $safe was reached, and the game starts at $level"
  [[ -z $(find "$data" -name '*.damaged*') ]] || fail "a file was damaged"
  safe=$level
}

safe=5
store_player_at $safe

start_display
after_an_end=0
for ((n = 0; n < kills; n++)); do
  start_and_check
  # In turn: among the drags and the confetti, just as the level's end shows, and some time into that screen.
  if ((n % 3 == 0)); then
    solve_board 2>/dev/null &
    sleep_up_to 4
  else
    solve_board
    await "the level's end" frontier_shown
    ((n % 3 == 1)) || sleep_up_to 5
  fi
  kill -KILL "$game"
  wait "$game" $! 2>/dev/null || true
  xdotool mouseup 1

  ! grep -q 'Exception' "$log" || fail "an exception was logged"
  if shown=$(frontier_shown); then
    safe=$shown after_an_end=$((after_an_end + 1))
  fi
done
start_and_check
echo "$kills kills, $after_an_end of them after a level's end: no level lost, no file damaged."
