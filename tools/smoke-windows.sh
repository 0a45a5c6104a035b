#!/usr/bin/env bash
# Plays the published Windows build under Wine, in a window of its own X server, as tools/smoke.sh plays the Linux
# one: it starts, takes clicks, is closed by its window and exits with 0, with no setting of its runtime changed.
# It also checks that the program is a windowed one, and that its help still reaches the console it was started from.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
source "$root/tools/setup.sh"
require wine wine64 "${GAME_PACKAGES[@]}" "${TEST_PACKAGES[@]}"
game="$root/artifacts/publish/win-x64/kerf.exe"
work=$(mktemp -d)
trap 'kill "${player:-}" 2>/dev/null || true; wineserver -k 2>/dev/null || true; kill "${server:-}" 2>/dev/null || true
  rm -rf "$work"' EXIT

fail() { echo "The published Windows game $1." >&2; cat "$work/data/kerf.log" "$work/errors" >&2 2>/dev/null; exit 1; }

# The optional header's subsystem: 2 is a windowed program, 3 a console one, which would open a console beside it.
number() { od -An -t u"$2" -j "$1" -N "$2" "$game" | tr -d ' '; }
subsystem=$(number $(($(number 60 4) + 24 + 68)) 2)
[ "$subsystem" = 2 ] || fail "is not a windowed program (its subsystem is $subsystem)"

Xvfb -displayfd 3 -screen 0 800x600x24 -nolisten tcp 3>"$work/display" 2>/dev/null &
server=$!
for _ in $(seq 50); do [ -s "$work/display" ] && break; sleep 0.1; done
# A prefix of its own, without the browser and the other runtime that Wine would offer to install.
export DISPLAY=":$(cat "$work/display")" HOME="$work/home" WINEPREFIX="$work/prefix" WINEDEBUG=-all \
  WINEDLLOVERRIDES="mscoree,mshtml=" SDL_AUDIO_DRIVER=dummy
mkdir -p "$HOME"
wineboot --init >/dev/null 2>&1

wine "$game" --help >"$work/help" 2>&1 || fail "did not show its help"
grep -q -- '--data' "$work/help" || fail "showed no help: $(cat "$work/help")"
code=0
wine "$game" --nonsense >"$work/mistake" 2>&1 || code=$?
[ "$code" = 2 ] && [ "$(grep -c 'See --help' "$work/mistake")" = 1 ] ||
  fail "did not end a wrong option with one line and exit code 2 (it gave $code: $(cat "$work/mistake"))"

wine "$game" --data "$(winepath -w "$work/data")" >/dev/null 2>"$work/errors" &
player=$!
window=$(timeout 60 xdotool search --sync --onlyvisible --name '^Kerf$' | head -n 1)
sleep 5
for _ in 1 2 3 4 5 6; do
  xdotool mousemove --window "$window" 150 330 click 1 2>/dev/null || fail "was gone while it was being clicked"
  sleep 0.8
done
# The runtime under Wine used to fail seconds after the start, when it freed the code that it had made.
sleep 10
kill -0 "$player" 2>/dev/null || fail "did not outlive its start"
# Asks the game's window to close, as its close button does.
wine taskkill /im kerf.exe >/dev/null 2>&1
timeout 30 tail --pid="$player" -f /dev/null || fail "did not close when its window was closed"
wait "$player" || fail "ended with exit code $?"

grep -q 'Closed after [0-9]* frames and 6 taps' "$work/data/kerf.log" || fail "did not count six clicks"
grep -qs '"name":"game_start"' "$work/data/QuorvanAnalyticsSDK/"*.jsonl || fail "did not start a level"
! grep -q "Error" "$work/data/kerf.log" || fail "logged an error"
echo "The published Windows game started a level under Wine with real clicks, and closed by its window."
