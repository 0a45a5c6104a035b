#!/usr/bin/env bash
# Starts the published Linux build in a window of its own X server, through a link on the PATH as a player would put
# it there, and plays the start of a level with clicks.
# On the way it checks that the game opens no network socket and writes nowhere but in its data folder, and that it
# needs neither the system's faces nor its culture data.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
game="$root/artifacts/publish/linux-x64/kerf"
work=$(mktemp -d)
trap 'kill "${server:-}" "${player:-}" 2>/dev/null || true; rm -rf "$work"' EXIT

Xvfb -displayfd 3 -screen 0 800x600x24 -nolisten tcp 3>"$work/display" 2>/dev/null &
server=$!
for _ in $(seq 50); do [ -s "$work/display" ] && break; sleep 0.1; done
export DISPLAY=":$(cat "$work/display")" SDL_AUDIO_DRIVER=none
mkdir -p "$work/home" "$work/tmp"
export HOME="$work/home" TMPDIR="$work/tmp" XDG_CONFIG_HOME="$work/home/.config" XDG_DATA_HOME="$work/home/.local/share"
# The system's faces are kept from the game.
echo '<fontconfig></fontconfig>' > "$work/fonts.conf"
export FONTCONFIG_FILE="$work/fonts.conf"

# Two links from other folders, one of them relative, stand between the PATH and the build.
mkdir -p "$work/bin" "$work/links"
ln -s "$game" "$work/links/kerf"
ln -s ../links/kerf "$work/bin/kerf"
PATH="$work/bin:$PATH" kerf --data "$work/data" 2>"$work/errors" &
player=$!
window=$(timeout 30 xdotool search --sync --onlyvisible --name '^Kerf$' | head -n 1) ||
  { echo "The published game showed no window:" >&2; cat "$work/errors" >&2; exit 1; }
sleep 3
for _ in 1 2 3 4 5 6; do
  xdotool mousemove --window "$window" 150 330 click 1
  sleep 0.8
done
network_sockets() {
  local inodes
  inodes=$(find "/proc/$player/fd" -lname 'socket:*' -printf '%l\n' 2>/dev/null | tr -dc '0-9\n')
  [ -z "$inodes" ] || grep -hwF "$inodes" /proc/net/tcp /proc/net/tcp6 /proc/net/udp /proc/net/udp6 2>/dev/null || true
}
sockets=$(network_sockets)
libraries=$(sed -E 's/^([^ ]+ +){5}//' "/proc/$player/maps" | sort -u)
# Whatever is in the temporary folder now, a killed game would leave there.
temporaries=$(find "$work/tmp" -mindepth 1)
kill -TERM "$player"
wait "$player" || { echo "The published game ended with exit code $?:" >&2; cat "$work/errors" >&2; exit 1; }

fail() { echo "The published game $1." >&2; cat "$work/data/kerf.log" >&2; exit 1; }
grep -q 'Closed after [0-9]* frames and 6 taps' "$work/data/kerf.log" || fail "did not count six clicks"
grep -qs '"name":"game_start"' "$work/data/QuorvanAnalyticsSDK/"*.jsonl || fail "did not start a level"
! grep -q "Error" "$work/data/kerf.log" || fail "logged an error"
[ -z "$sockets" ] || fail "had network sockets open: $sockets"
for face in Quicksand-Bold.ttf wqy-microhei.ttc; do
  grep -q "/linux-x64/fonts/$face$" <<<"$libraries" || fail "did not draw with its own $face"
done
# The software renderer's XML library brings the common part of ICU along; the runtime would load its culture part.
! grep -q libicui18n <<<"$libraries" || fail "loaded the system's culture data"
# The graphics driver and the font library keep caches of their own in the home folder.
strays=$(find "$work/home" -type f -not -path '*/.cache/mesa_shader_cache*' -not -path '*/fontconfig/*')
[ -z "$strays" ] || fail "wrote outside its data folder: $strays"
temporaries+=$(find "$work/tmp" -mindepth 1)
[ -z "$temporaries" ] || fail "left entries in the temporary folder: $temporaries"
echo "The published game started a level with real clicks through a link, drew with its own faces, ran without ICU,"
echo "opened no socket and wrote only in its data folder."
