# Sourced by ./run, ./test and ./dev: checks for the SDK and installs missing Debian packages where it may.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

play_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libfontconfig1 libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3
  fonts-quicksand fonts-comfortaa fonts-sil-andika fonts-motoya-l-maruberi fonts-wqy-microhei fonts-symbola)
window_packages=(xvfb xauth xdotool x11-utils procps)

if ! command -v dotnet >/dev/null; then
  echo "Lumbrook needs the .NET 10 SDK, and there is no dotnet on the PATH." >&2
  exit 1
fi

install_missing() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f='${db:Status-Status}\n' "$package" 2>/dev/null | head -1) == installed ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  if ((EUID != 0)); then
    if ! sudo -n true 2>/dev/null; then
      echo "Some packages are missing. To install them: sudo apt-get install ${missing[*]}" >&2
      return 0
    fi
    as_root=(sudo -n)
  fi
  echo "Installing ${missing[*]}" >&2
  "${as_root[@]}" apt-get update -qq >&2
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# Builds a project or the solution, and says something only when that fails.
build() {
  local output
  output=$(dotnet build "$1" --verbosity quiet 2>&1) || { echo "$output" >&2; return 1; }
}
