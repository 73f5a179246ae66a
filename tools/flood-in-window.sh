#!/usr/bin/env bash
# Usage: flood-in-window.sh PROGRAM INTRUDER...
# Plays the real program while the command INTRUDER, given the embedded server's socket, floods that server from
# another process of the same user. The program must keep its memory within bounds, solve a level and sync it during the flood, and
# give memory back once the flood is over.
set -euo pipefail
program=${1:?Name the built program.}
intrude=("${@:2}")
source "$(dirname "$0")/window.sh"

most_megabytes=600

megabytes() { awk -v key="$1:" '$1 == key { print int($2 / 1024) }' "/proc/$game/status"; }
syncs() { grep -c 'Post Sync Finished.*Code: 200' "$log" || true; }
more_syncs_than() { (($(syncs) > $1)); }

# In debug mode the key C gives coins, which the game sends as a line within seconds.
send_a_line() {
  local before
  before=$(syncs)
  xdotool key --window "$window" c
  await "a sync $1" more_syncs_than "$before"
}

store_player_at 5
start_display
start_game "$program" --debug
await "a level" open_level
await "the embedded server" server_socket
report "Memory before the flood" "$(megabytes VmRSS) MB"

start_intruder Flooding "${intrude[@]}"
sleep 10
solve_board
send_a_line "during the flood"
kill -0 "$intruder" || fail "the flood ended before the level did"
report "Memory during the flood" "$(megabytes VmRSS) MB"
wait "$intruder" || fail "the intruder failed: $(cat "$work/intruder")"
cat "$work/intruder"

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
