#!/bin/sh
# Starts the program that lies beside this script under its name and ".bin", with the runtime's diagnostics off.
# Put on the PATH through a link, it follows the link to the folder it was published in; readlink without -f is
# what every system has.
self=$0
while [ -L "$self" ]; do
  target=$(readlink "$self")
  case $target in
    /*) self=$target ;;
    *) self=$(dirname "$self")/$target ;;
  esac
done
export DOTNET_EnableDiagnostics=0
exec "$(dirname "$self")/${self##*/}.bin" "$@"
