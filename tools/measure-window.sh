#!/usr/bin/env bash
# Usage: measure-window.sh PROGRAM
# Measures the real program in a 540 x 960 window on a virtual display. Use a Release build and a quiet machine.
set -euo pipefail
program=${1:?Name the built program.}
source "$(dirname "$0")/window.sh"

now_ms() { date +%s%3N; }
cpu_ticks() { awk '{ print $14 + $15 }' "/proc/$game/stat"; }

# report_cpu WHERE: waits for animations and the compiler to settle, then averages over ten seconds.
report_cpu() {
  sleep 5
  local before
  before=$(cpu_ticks)
  sleep 10
  awk -v where="$1" -v ticks=$(($(cpu_ticks) - before)) -v hertz="$(getconf CLK_TCK)" \
    'BEGIN { printf "CPU, %s: %.1f %% of one core\n", where, 10 * ticks / hertz }'
}

start_display

# A returning player, so that no tutorial is moving.
store_preferences '{is_rated: 1}'

# There is no sound card, but the mixer should still do its work.
export SDL_AUDIO_DRIVER=dummy
started=$(now_ms)
start_game "$program"
echo "First picture: $(($(now_ms) - started)) ms"

sleep 10
capture measured-menu
report_cpu "main menu"

click 540 530
report_cpu "board at rest"
capture measured-board
(($(difference measured-menu measured-board) > 20)) || fail "the board did not open"

xdotool windowminimize "$window"
report_cpu "minimised"

awk '/VmHWM/ { printf "Peak memory: %d MB\n", $2 / 1024 }' "/proc/$game/status"
kill -TERM "$game"
expect_clean_exit
