# Sourced by the scripts in the root folder.

GAME_PACKAGES=(libgl1 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2 libfontconfig1
  fonts-dejavu-core fonts-wqy-microhei)
TEST_PACKAGES=(xvfb xauth xdotool)

if ! command -v dotnet >/dev/null; then
  echo "Port Meridian needs the .NET 10 SDK, and the dotnet command was not found." >&2
  exit 1
fi

# Installs those of the named packages that are missing, on Debian and its kin. Elsewhere it does nothing.
install_missing() {
  command -v apt-get >/dev/null || return 0
  local missing=() elevate=() package
  for package in "$@"; do
    [[ $(dpkg-query -W -f='${Status}\n' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing missing system packages: ${missing[*]}"
  if ((EUID != 0)); then
    command -v sudo >/dev/null || fail_to_install "only root can install them, and sudo was not found"
    elevate=(sudo)
  fi
  # One unreachable source fails the update, but need not fail the install.
  "${elevate[@]}" apt-get update -qq || true
  "${elevate[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" \
    >/dev/null || fail_to_install "apt-get could not install them"
}

fail_to_install() {
  echo "The packages were not installed: $1. As root, run: apt-get install ${missing[*]}" >&2
  exit 1
}

# Builds a project in Release and shows the compiler's output only if that fails.
build() {
  quietly dotnet build "$1"
}

# Builds a project into artifacts/ as machine code, which halves the time that it takes to start and to load a scene.
precompile() {
  quietly dotnet publish "$1" -o "artifacts/$(basename "$1")"
}

quietly() {
  local output
  output=$("$@" -c Release -v quiet --nologo 2>&1) || { echo "$output" >&2; return 1; }
}

# Runs a command on a virtual display of its own.
on_virtual_display() {
  xvfb-run -a -s "-screen 0 ${WINDOW:-1280x720}x24" "$@"
}
