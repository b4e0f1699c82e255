# Set-up shared by play.sh, test.sh and playtest.sh, which source this file.
# Everything here writes to stderr, so that stdout belongs to the program that is run.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# One need a line: its kind, what to look for, and the Debian or Ubuntu package that brings it.
needs_text='
command fc-list fontconfig
library libfontconfig.so.1 libfontconfig1
font zh-cn fonts-noto-cjk'
needs_window='
library libGL.so.1 libgl1
library libX11.so.6 libx11-6
library libXext.so.6 libxext6
library libXcursor.so.1 libxcursor1
library libXfixes.so.3 libxfixes3
library libXi.so.6 libxi6
library libXrandr.so.2 libxrandr2
library libXss.so.1 libxss1'
needs_virtual_display='
command Xvfb xvfb
command xdotool xdotool'

die() {
  echo "$*" >&2
  exit 1
}

has_command() { command -v "$1" >/dev/null; }
has_library() { [[ $(PATH=$PATH:/sbin:/usr/sbin ldconfig -p 2>/dev/null) == *"$1 "* ]]; }
has_font() { [[ $(fc-list ":lang=$1" family 2>/dev/null) == *"Noto Sans CJK SC"* ]]; }

# What a need is, in the words of a player who has never heard of the package.
describe() {
  case $1 in
    font) echo "a Chinese font (Noto Sans CJK SC)" ;;
    library) echo "the library $2" ;;
    *) echo "the command $2" ;;
  esac
}

# Installs what is missing of the given needs on Debian or Ubuntu; on another Linux it names them.
# Windows and macOS come with their own fonts and OpenGL.
provide() {
  [[ $(dotnet --list-sdks 2>/dev/null) =~ (^|$'\n')[1-9][0-9]\. ]] ||
    die "The .NET 10 SDK is missing. Install it, and put dotnet on the PATH."
  [[ $(uname) == Linux ]] || return 0

  local kind name package packages=() missing=''
  while read -r kind name package; do
    if [[ -n $kind ]] && ! "has_$kind" "$name"; then
      packages+=("$package")
      missing+=$'\n'"  $(describe "$kind" "$name") (Debian's package: $package)"
    fi
  done < <(printf '%s\n' "$@")
  [[ -n $missing ]] || return 0

  echo "Missing:$missing" >&2
  if ! has_command apt-get; then
    echo "Install them with your package manager." >&2
    return 0
  fi
  local install="apt-get install -y --no-install-recommends ${packages[*]}" sudo=()
  if [[ $EUID -ne 0 ]]; then
    has_command sudo ||
      die "Installing them needs root, and sudo is not here. As root, run: apt-get update && $install"
    sudo=(sudo)
    echo "Installing them needs root; asking sudo." >&2
  fi
  echo "Installing ${packages[*]}" >&2
  # One unreachable source fails the update, though the packages may well come from another.
  "${sudo[@]}" apt-get update -qq >&2 || true
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive $install -qq >&2 ||
    die "The installation failed. As root, run: apt-get update && $install"
}

# Runs a dotnet command on a project in Release, and shows the compiler's output only when it fails.
quietly() {
  local output
  output=$(dotnet "$1" "$root/$2" --configuration Release --verbosity quiet "${@:3}" 2>&1) || die "$output"
}

build() { quietly build "$1"; }

# Builds a program as it is shipped, compiled ahead and with its art packed, into a folder of artifacts/publish.
publish() { quietly publish "$1" --output "$root/artifacts/publish/$2"; }

game=$root/artifacts/publish/game/Shiji
playtest=$root/artifacts/bin/Shiji.Playtest/release/Shiji.Playtest.dll
