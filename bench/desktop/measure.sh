#!/usr/bin/env bash
# Measures the desktop game under Xvfb: start-up to the first drawn frame, resident memory after touring
# chapter 1, CPU while a view stands still, frame times during a replay, and CPU and memory on the animated
# screens (the title's pulsing caption, the garden's fountain) side by side with a still room.
# Usage: bench/desktop/measure.sh [section]   (section: startup, tour, animated; all by default)
#   ANIMATED_SECONDS=600 bench/desktop/measure.sh animated   measures each screen for ten minutes
# (the window is 540 x 960; Xvfb picks a free display)
set -euo pipefail
cd "$(dirname "$0")/../.."
exe=src/SixRooms.Desktop/bin/Release/net10.0/six-rooms
dotnet build src/SixRooms.Desktop -c Release --nologo -v quiet -clp:NoSummary >/dev/null
work="$(mktemp -d)"
Xvfb -displayfd 1 -screen 0 1280x1024x24 -nolisten tcp > "$work/display" 2>/dev/null &
xvfb=$!
trap 'kill $xvfb 2>/dev/null || true; rm -rf "$work"' EXIT
for _ in $(seq 100); do [ -s "$work/display" ] && break; sleep 0.1; done
export DISPLAY=":$(head -1 "$work/display")"
clk=$(getconf CLK_TCK)
section="${1:-all}"

percentile() { # p file(one number a line)
  sort -n "$2" | awk -v p="$1" '{a[NR]=$1} END {if (NR==0) {print "n/a"; exit} i=int(NR*p/100+0.999999); if (i<1) i=1; if (i>NR) i=NR; printf "%.2f", a[i]}'
}

if [ "$section" = all ] || [ "$section" = startup ]; then
echo "== start-up: process start to the first drawn title frame (5 runs)"
: > "$work/startup"
for i in 1 2 3 4 5; do
  rm -rf "$work/s"
  t0=$(date +%s%3N)
  "$exe" --window 540x960 --save-dir "$work/s" --exit-after 0.3 >/dev/null 2>&1
  t1=$(sed -n 's/.*first frame drawn.*unix ms \([0-9]*\).*/\1/p' "$work/s/six-rooms.log")
  echo $((t1 - t0)) >> "$work/startup"
done
echo "runs (ms): $(tr '\n' ' ' < "$work/startup")  median: $(percentile 50 "$work/startup") ms"
fi

if [ "$section" = all ] || [ "$section" = tour ]; then

# The tour: the title, the menu, chapter 1, then in each direction taps over the picture, each followed
# by the back button (logged and skipped when there is none), and a turn to the right.
tour="$work/tour.txt"
{
  echo "4.5 tap 360 640"
  echo "6.5 tap 235 947"
  echo "7.5 tap 235 947"
  t=11
  for dir in 1 2 3 4; do
    for y in 1150 950 750 550; do
      for x in 120 360 600; do
        echo "$t tap $x $y"; t=$(awk -v t="$t" 'BEGIN{print t+0.6}')
        echo "$t click GOBACK"; t=$(awk -v t="$t" 'BEGIN{print t+0.6}')
      done
    done
    echo "$t click TURNRIGHT"; t=$(awk -v t="$t" 'BEGIN{print t+1.0}')
  done
  echo "# tour ends at $t"
} > "$tour"
end=$(sed -n 's/# tour ends at //p' "$tour")
stand=12
total=$(awk -v e="$end" -v s="$stand" 'BEGIN{print int(e+s+2)}')

echo "== tour of chapter 1 (${end} s), then ${stand} s standing still"
rm -rf "$work/t"
"$exe" --window 540x960 --save-dir "$work/t" --replay "$tour" --exit-after "$total" --frame-log "$work/frames.txt" >/dev/null 2>&1 &
pid=$!
sleep "$(awk -v e="$end" 'BEGIN{print e+2}')"
rss=$(awk '/VmRSS/ {print $2}' "/proc/$pid/status")
hwm=$(awk '/VmHWM/ {print $2}' "/proc/$pid/status")
c0=$(awk '{print $14+$15}' "/proc/$pid/stat"); s0=$(date +%s%N)
sleep $((stand - 2))
c1=$(awk '{print $14+$15}' "/proc/$pid/stat"); s1=$(date +%s%N)
wait $pid || true
echo "resident after the tour: $((rss / 1024)) MB (peak $((hwm / 1024)) MB)"
awk -v c0="$c0" -v c1="$c1" -v s0="$s0" -v s1="$s1" -v hz="$clk" \
  'BEGIN {printf "CPU standing still: %.1f%% of one core\n", 100 * (c1 - c0) / hz / ((s1 - s0) / 1e9)}'
echo "scenes: $(grep -o 'scene [A-Za-z0-9]* (' "$work/t/six-rooms.log" | tr -d '(' | tr '\n' ' ')"

grep -v '^#' "$work/frames.txt" | awk '$1 > 1 {print $2}' > "$work/work"
grep -v '^#' "$work/frames.txt" | awk '$1 > 1 && $3 == 1 {print $2}' > "$work/drawn"
echo "== frame times during the replay (work per frame, after the first second)"
echo "frames: $(wc -l < "$work/work")  drawn: $(wc -l < "$work/drawn")"
echo "all frames  p50 $(percentile 50 "$work/work") ms  p99 $(percentile 99 "$work/work") ms  max $(percentile 100 "$work/work") ms"
echo "drawn frames p50 $(percentile 50 "$work/drawn") ms  p99 $(percentile 99 "$work/drawn") ms  max $(percentile 100 "$work/drawn") ms"
fi

if [ "$section" = all ] || [ "$section" = animated ]; then
# One screen for a while: CPU of the game's process (all its threads, the software renderer's included) and
# its resident memory at the start and the end of the measured time, and how many frames it drew.
screen() { # name settle_seconds replay_lines...
  local name=$1 settle=$2; shift 2
  local secs=${ANIMATED_SECONDS:-60}
  printf '%s\n' "$@" > "$work/$name.txt"
  rm -rf "$work/$name"
  "$exe" --window 540x960 --save-dir "$work/$name" --lang en --replay "$work/$name.txt" \
    --exit-after $((settle + secs + 2)) --frame-log "$work/$name.frames" >/dev/null 2>&1 &
  local pid=$!
  sleep "$settle"
  local r0 c0 s0 r1 c1 s1
  r0=$(awk '/VmRSS/ {print $2}' "/proc/$pid/status")
  c0=$(awk '{print $14+$15}' "/proc/$pid/stat"); s0=$(date +%s%N)
  sleep "$secs"
  r1=$(awk '/VmRSS/ {print $2}' "/proc/$pid/status")
  c1=$(awk '{print $14+$15}' "/proc/$pid/stat"); s1=$(date +%s%N)
  wait $pid || true
  local drawn
  drawn=$(grep -v '^#' "$work/$name.frames" | awk -v a="$settle" -v b="$((settle + secs))" '$1 > a && $1 <= b && $3 == 1' | wc -l)
  awk -v n="$name" -v c0="$c0" -v c1="$c1" -v s0="$s0" -v s1="$s1" -v hz="$clk" -v r0="$r0" -v r1="$r1" -v d="$drawn" -v secs="$secs" \
    'BEGIN {printf "%-11s CPU %5.1f%% of one core   resident %d -> %d MB   frames drawn %.1f a second (over %d s)\n",
            n, 100 * (c1 - c0) / hz / ((s1 - s0) / 1e9), r0 / 1024, r1 / 1024, d / secs, secs}'
}
echo "== animated screens and a still room"
# The title once its opening has played: the caption pulses.
screen title 6
# The garden's north view: the fountain loops through eight frames (chapter 5 is always open on the menu).
screen fountain 12 "4.5 tap 360 640" "6.5 tap 235 467" "7.5 tap 235 467"
# Chapter 1's first view: nothing moves.
screen still-room 12 "4.5 tap 360 640" "6.5 tap 235 947" "7.5 tap 235 947"
fi
