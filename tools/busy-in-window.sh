#!/usr/bin/env bash
# Usage: busy-in-window.sh PROGRAM INTRUDER...
# Solves a level of the real program under snow while the command INTRUDER, given the embedded server's socket,
# keeps that server busy from another process of the same user, until it is sent SIGTERM. The level must reach the
# disk within seconds of its last word, the snow must never stand still for long, and a quit must end within seconds,
# its changes on disk.
set -euo pipefail
program=${1:?Name the built program.}
intrude=("${@:2}")
source "$(dirname "$0")/window.sh"

most_seconds_to_store=5
most_seconds_still=1
most_seconds_to_quit=5
most_megabytes=400
# The flushes run at least this long before the peak of memory is read.
seconds_of_flushes=60
# Long enough to see the end of a stall, and how long it was.
seconds_to_wait=120

preferences=$data/preferences.json
stored() { jq -r "$1" "$preferences"; }
now() { echo "${EPOCHREALTIME/./}"; }
at_most() { awk -v value="$1" -v most="$2" 'BEGIN { exit !(value <= most) }'; }
megabytes() { awk -v key="$1:" '$1 == key { print int($2 / 1024) }' "/proc/$game/status"; }
seconds_since() { awk -v from="$1" -v to="$(now)" 'BEGIN { printf "%.1f\n", (to - from) / 1e6 }'; }

# A line for each picture of the window: when it was taken, in microseconds, and a hash of its pixels.
watch_window() {
  while :; do
    echo "$(now) $(import -silent -window "$window" -depth 8 rgb:- | md5sum)"
  done >"$work/pictures" 2>/dev/null
}

# The longest time that the picture stood still, in seconds, and when that began, in seconds after the time given.
longest_still() {
  awk -v from="$1" '
    BEGIN { longest = -1 }
    $2 != hash { hash = $2; since = $1 }
    $1 - since > longest { longest = $1 - since; began = since }
    END { printf "%.2f s, from %.1f s, in %d pictures\n", longest / 1e6, (began - from) / 1e6, NR }' "$work/pictures"
}

# watch_for SECONDS: the longest stillness of that many seconds of watching.
watch_for() {
  local started
  started=$(now)
  watch_window &
  sleep "$1"
  kill $!
  longest_still "$started"
}

has_stored_the_level() { (($(stored .SelectedCategoryID_English) > 5)); }

store_player_at 5 '{BackgroundSelected_English: 0, ProThemeisActive_English: 1}'
start_display
start_game "$program" --debug
await "a level" open_level
sleep 3
report "Stillest picture, 5 s of snow on a quiet server" "$(watch_for 5)"
report "Memory on a quiet server" "$(megabytes VmRSS) MB"

start_intruder Busy "${intrude[@]}"
intruding_since=$(now)
sleep 10
report "Connections to the embedded server" "$(ss -xH state established | grep -cF " $(server_socket) ")"
capture busy-board
report "Stillest picture, 5 s of snow on a busy server" "$(watch_for 5)"

watch_window &
watcher=$!
solve_board
last_word=$(now)
(sleep 4 && capture busy-last-word) &
until has_stored_the_level || (($(now) - last_word > seconds_to_wait * 1000000)); do
  sleep 0.05
done
to_store=$(seconds_since "$last_word")
# The level's end, and what follows it, still under snow.
sleep 5
capture busy-stored
kill $watcher
still=$(longest_still "$last_word")

until (($(now) - intruding_since > seconds_of_flushes * 1000000)); do
  sleep 0.5
done
peak=$(megabytes VmHWM)

# In debug mode the key C gives coins; the quit that follows must save them.
coins=$(stored .coins)
xdotool key --window "$window" c
sleep 0.5
quit_began=$(now)
kill -TERM "$game"
to_save=
until has_ended; do
  [[ -n $to_save ]] || (($(stored .coins) == coins)) || to_save=$(seconds_since "$quit_began")
  (($(now) - quit_began < seconds_to_wait * 1000000)) || fail "the program did not end within $seconds_to_wait s"
  sleep 0.05
done
to_quit=$(seconds_since "$quit_began")
expect_clean_exit

kill -TERM "$intruder"
wait "$intruder" || fail "the intruder failed: $(cat "$work/intruder")"
cat "$work/intruder"

has_stored_the_level && report "From the last word to the level on disk" "$to_store s" ||
  report "From the last word to the level on disk" "more than $seconds_to_wait s"
report "Stillest picture, from the last word on" "$still"
[[ -z $to_save ]] || report "From SIGTERM to the coins on disk" "$to_save s"
report "From SIGTERM to the end" "$to_quit s"
report "Peak memory, after $seconds_of_flushes s of flushes" "$peak MB"

faults=()
has_stored_the_level && at_most "$to_store" $most_seconds_to_store ||
  faults+=("the level was not stored within $most_seconds_to_store s of its last word")
at_most "${still%% *}" $most_seconds_still || faults+=("the picture stood still for more than $most_seconds_still s")
at_most "$to_quit" $most_seconds_to_quit || faults+=("the quit took more than $most_seconds_to_quit s")
(($(stored .coins) > coins)) || faults+=("the coins given just before the quit were not saved")
((peak <= most_megabytes)) || faults+=("the program took $peak MB")
((${#faults[@]} == 0)) || fail "$(printf '%s; ' "${faults[@]}")"
echo "The program stored the level, drew on and quit in time while its server was kept busy."
