# Shared by run.sh, test.sh and playtest.sh.
set -euo pipefail

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(libgl1 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2
  libfontconfig1 fonts-noto-core fonts-noto-cjk)
window_test_packages=(xvfb openbox fluxbox xdotool x11-utils libxres1 libxtst6)

if ! command -v dotnet >/dev/null; then
  echo "Pipstorm needs the .NET 10 SDK, and 'dotnet' is not on the PATH." >&2
  exit 1
fi

# Installs those of the Debian packages that are missing. On another Linux it can only name them.
require_packages() {
  [[ $(uname) == Linux ]] || return 0
  if ! command -v apt-get >/dev/null; then
    echo "Pipstorm needs your system's equivalents of these Debian packages: $*" >&2
    return 0
  fi

  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing missing system packages: ${missing[*]}" >&2
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}" >&2
}

# Builds a project or the solution, and speaks only if that fails.
build() {
  local output
  if ! output=$(dotnet build "$root/$1" --configuration Release --verbosity quiet -nodeReuse:false 2>&1); then
    echo "$output" >&2
    return 1
  fi
}
