# What ./play and ./test share: getting the machine ready, and building.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

GAME_PACKAGES=(
  libgl1 libegl1 libgl1-mesa-dri
  libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6 libpulse0
  libfontconfig1 fonts-quicksand fonts-wqy-microhei
)
TEST_PACKAGES=(xvfb xdotool)

# Installs those of the named Debian packages that are missing. Other systems are only told what is needed.
require() {
  if ! command -v dotnet >/dev/null; then
    echo "Kerf needs the .NET 10 SDK, and there is no 'dotnet' on the PATH." >&2
    exit 1
  fi

  if ! command -v apt-get >/dev/null; then
    echo "Kerf needs OpenGL 3.3 and a font with Chinese glyphs, and looks best with the font Quicksand."
    [[ " $* " != *" xvfb "* ]] || echo "The tests also need Xvfb and xdotool, to play the game in a window."
    [ "$(uname)" != Linux ] || echo "On Debian the packages would be: $*"
    return
  fi

  local package missing=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  [ "${#missing[@]}" -gt 0 ] || return 0

  echo "Installing what is missing: ${missing[*]}"
  local apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq)
  [ "$(id -u)" = 0 ] || apt=(sudo "${apt[@]}")
  "${apt[@]}" update || true
  "${apt[@]}" install -y --no-install-recommends "${missing[@]}" >/dev/null ||
    echo "That failed; going on without. To do it by hand: sudo apt-get install ${missing[*]}" >&2
}

# Builds a project or the solution for release, and shows the compiler's output only if it fails.
build() {
  echo "Building..."
  local output
  output=$(dotnet build "$1" -c Release -v quiet 2>&1) || { echo "$output" >&2; exit 1; }
}

# Publishes a project as the game ships, self-contained for a platform, into a folder. It is compiled ahead as one
# image with the runtime, so that the framework's generic code over the game's own types is ready at launch too
# rather than compiled as it is first called.
publish_as_shipped() {
  local output
  output=$(dotnet publish "$1" -c Release -r "$2" --self-contained -p:PublishReadyToRun=true \
    -p:PublishReadyToRunComposite=true -p:UseCurrentRuntimeIdentifier=false -o "$3" -v quiet 2>&1) ||
    { echo "$output" >&2; exit 1; }
  carry_faces "$3"
  [[ $2 == win-* ]] || start_without_diagnostics "$3"
  [[ $2 != osx-* ]] || mac_app bundle "$3"
}

# Makes the macOS build an app bundle, or checks one by reading it.
mac_app() {
  local output
  output=$(dotnet run --project "$(dirname "${BASH_SOURCE[0]}")/macapp" -c Release -v quiet -- "$@" 2>&1) ||
    { echo "$output" >&2; exit 1; }
  echo "$output"
}

# The faces the game draws with, each beside its package's licence, go into a build from the system's packages, so
# that it looks the same on a machine that has none of them.
FACES=(
  /usr/share/fonts/truetype/quicksand/Quicksand-Bold.ttf:/usr/share/doc/fonts-quicksand/copyright
  /usr/share/fonts/truetype/wqy/wqy-microhei.ttc:/usr/share/doc/fonts-wqy-microhei/copyright
)
carry_faces() {
  local each face licence
  mkdir -p "$1/fonts"
  for each in "${FACES[@]}"; do
    face=${each%%:*} licence=${each#*:}
    [ -f "$face" ] && [ -f "$licence" ] ||
      { echo "A build carries $face and $licence (on Debian: fonts-quicksand fonts-wqy-microhei)." >&2; exit 1; }
    cp "$face" "$1/fonts/"
    cp "$licence" "$1/fonts/$(basename "${face%.*}")-LICENSE.txt"
  done
}

# The runtime's diagnostics make a socket and two pipes in the temporary folder, which a killed program leaves
# behind. Only the environment switches them off, so the program's name becomes a script that sets it and starts
# the program in its own place, under the same process id.
start_without_diagnostics() {
  local config program
  for config in "$1"/*.runtimeconfig.json; do
    program=${config%.runtimeconfig.json}
    # A publish that found nothing new has left the script of the last one in place.
    [ "$(head -c 2 "$program")" = "#!" ] || mv -f "$program" "$program.bin"
    cp "$(dirname "${BASH_SOURCE[0]}")/launcher.sh" "$program"
    chmod +x "$program"
  done
}
