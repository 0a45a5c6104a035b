#!/usr/bin/env bash
# Reads what each published build carries, as a player would get it: its faces with their licences and no native
# debug symbols, and on macOS an app bundle whose programs are signed. Prints each folder's size.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
source "$root/tools/setup.sh"

status=0
fail() { echo "The $rid build $1." >&2; status=1; }

for rid in linux-x64 win-x64 osx-arm64; do
  folder="$root/artifacts/publish/$rid"
  [ -d "$folder" ] || { fail "is not published (./publish $rid)"; continue; }
  program="$folder"
  [ "$rid" != osx-arm64 ] || program="$folder/Kerf.app/Contents/MacOS"

  for face in Quicksand-Bold.ttf wqy-microhei.ttc; do
    [ -s "$program/fonts/$face" ] || fail "does not carry $face"
    [ -s "$program/fonts/${face%.*}-LICENSE.txt" ] || fail "does not carry the licence of $face"
  done
  # The game's own assemblies keep their symbols, for the lines of the stack traces in its log.
  symbols=$(find "$folder" \( -name '*.pdb' -o -name '*.dbg' -o -name '*.dSYM' -o -name '*.debug' \) \
    -not -name 'Kerf.*.pdb' -not -name 'kerf.pdb' -printf '%P\n')
  [ -z "$symbols" ] || fail "ships native debug symbols: $symbols"
  [ "$rid" != osx-arm64 ] || mac_app check "$folder/Kerf.app" || status=1

  echo "$rid: $(du -sb "$folder" | cut -f1) bytes"
done
exit "$status"
