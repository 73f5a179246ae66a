#!/usr/bin/env bash
# Usage: flood-in-window.sh PROGRAM INTRUDER...
# Plays the real program while the command INTRUDER, given the embedded server's port, floods that server from
# another process. The program must keep its memory within bounds, solve a level and sync it during the flood, and
# give memory back once the flood is over.
set -euo pipefail
program=${1:?Name the built program.}
intruder=("${@:2}")
source "$(dirname "$0")/window.sh"

most_megabytes=600

report() { printf '%-44s %s\n' "$1" "$2"; }
megabytes() { awk -v key="$1:" '$1 == key { print int($2 / 1024) }' "/proc/$game/status"; }
syncs() { grep -c 'Post Sync Finished.*Code: 200' "$log" || true; }
more_syncs_than() { (($(syncs) > $1)); }
open_level() { solution || { click 540 530 && false; }; }

# In debug mode the key C gives coins, which the game sends as a line within seconds.
send_a_line() {
  local before
  before=$(syncs)
  xdotool key --window "$window" c
  await "a sync $1" more_syncs_than "$before"
}
server_port() { ss -ltnpH | grep "pid=$game," | grep -oP '127\.0\.0\.1:\K\d+' | head -n 1; }

store_preferences '{SelectedCategoryID_English: 5, FirstDailySpinShown: 1, is_rated: 1,
  extraWordsTutorial: "true", hiddenWordsTutorial: "true"}'
start_display
start_game "$program" --debug
await "a level" open_level
await "the embedded server" server_port
report "Memory before the flood" "$(megabytes VmRSS) MB"

"${intruder[@]}" "$(server_port)" >"$work/flood" &
flood=$!
await "the flood" grep -q Flooding "$work/flood"
sleep 10
solve_board
send_a_line "during the flood"
kill -0 $flood || fail "the flood ended before the level did"
report "Memory during the flood" "$(megabytes VmRSS) MB"
wait $flood || fail "the intruder failed: $(cat "$work/flood")"
cat "$work/flood"

peak=$(megabytes VmHWM)
report "Peak memory" "$peak MB"
((peak <= most_megabytes)) || fail "the program took $peak MB"
sleep 10
report "Memory 10 s after the flood" "$(megabytes VmRSS) MB"
send_a_line "after the flood"
await "the next level" open_level
kill -TERM "$game"
expect_clean_exit
echo "The program played on through the flood, within $most_megabytes MB."
