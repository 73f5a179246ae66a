#!/usr/bin/env bash
# Usage: play-in-window.sh PROGRAM
# Plays the real program from an empty data folder, with a real window and mouse. Pictures go to artifacts/screens.
set -euo pipefail
program=${1:?Name the built program.}
source "$(dirname "$0")/window.sh"

# expect_refusal WHAT COMMAND...: it ends with an error code and one line.
expect_refusal() {
  local said
  ! said=$(timeout 60 "${@:2}" 2>&1) || fail "$1 was accepted"
  [[ $said == lumbrae:* && $said != *$'\n'* ]] || fail "$1 was answered with: $said"
}

start_display
expect_refusal "an unknown option" "$program" --unknown
expect_refusal "a missing display" env -u DISPLAY "$program" --data-dir "$data"

start_game "$program" --debug
expect_refusal "a second copy" "$program" --data-dir "$data"

wmctrl -i -c "$window"
expect_clean_exit

start_game "$program"
kill -TERM "$game"
expect_clean_exit

! grep -q 'Exception' "$log" || fail "an exception was logged"
echo "The game played in a real window."
