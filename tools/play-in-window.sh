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

frontier() { jq '.SelectedCategoryID_English // 0' "$data/preferences.json"; }
has_finished_a_level() { (($(frontier) == 1)); }

# The splash takes no clicks, so the play button's place is pressed until a board has been dealt.
press_play() {
  capture menu
  click 540 530
  sleep 1
  solution
}

# A drag that comes while the board is still sliding in is lost, so the whole list is tried again.
drag_words() {
  solve_board
  sleep 3
  has_finished_a_level
}

# The usual umask, whatever this shell's: what the game made as the umask let it would be open to all.
umask 022
start_display
expect_refusal "an unknown option" "$program" --unknown
expect_refusal "a missing display" env -u DISPLAY "$program" --data-dir "$data"
# No one, not even root, can make a folder inside a plain file.
expect_refusal "an unwritable data folder" "$program" --data-dir "$log/data"
mkdir -p "$work/locked/lock"
expect_refusal "a folder in the lock's place" "$program" --data-dir "$work/locked"
ln -s "$work/nowhere" "$work/dangling"
expect_refusal "a data folder that is a link to nothing" "$program" --data-dir "$work/dangling"

# No sound device at all: the game must play on, silent.
start_game env SDL_AUDIO_DRIVER=none "$program" --debug
expect_refusal "a second copy" "$program" --data-dir "$data"

await "a board" press_play
sleep 1
capture board
(($(difference menu board) > 20)) || fail "the picture did not change after the play button"
(($(frontier) == 0)) || fail "a new player is not at the first level"

await "the level to be finished" drag_words
sleep 1
capture level-complete
(($(difference board level-complete) > 20)) || fail "the picture did not change after the last word"

grep -q 'No sound device' "$log" || fail "the game found a sound device that is not there"

wmctrl -i -c "$window"
expect_clean_exit

start_game "$program"
kill -TERM "$game"
expect_clean_exit
has_finished_a_level || fail "the finished level did not survive a restart"

! grep -q 'Exception' "$log" || fail "an exception was logged"
open=$(find "$data" -perm /077)
[[ -z $open ]] || fail "other users may open: $open"
echo "A level was played and finished in a real window."
