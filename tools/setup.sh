# Shared by play.sh, test.sh and workbench.sh, which source it.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)

GAME_PACKAGES=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1
    libfontconfig1 fonts-inter fonts-wqy-microhei)
HEADLESS_PACKAGES=(xvfb xauth)

fail() {
    echo "$*" >&2
    exit 1
}

# Installs those of the Debian packages that are missing. Other systems are trusted to have their own.
install_missing() {
    command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0

    local package missing=() as_root=()
    for package in "$@"; do
        [[ $(dpkg-query -W -f ' ${db:Status-Status}' "$package" 2>/dev/null) == *' installed'* ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    echo "Installing: ${missing[*]}"
    ((EUID == 0)) || as_root=(sudo)
    { "${as_root[@]}" apt-get update -qq &&
        "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"; } >/dev/null ||
        fail "That did not work. Install them as root with: apt-get install ${missing[*]}"
}

# Builds a project or the solution in Release, and shows the compiler's output only if it fails.
build() {
    dotnet --list-sdks 2>/dev/null | grep '^[1-9][0-9]\.' >/dev/null || fail "Updraft needs the .NET 10 SDK: https://dot.net/download"

    local output
    [[ -d $root/artifacts ]] || echo "Building for the first time..."
    # The projects form one chain, so further build processes would only cost their start-up.
    output=$(dotnet build "$root/$1" -c Release -v quiet -m:1 2>&1) || fail "$output"
}

# Runs a command on a display of its own, which nobody sees.
on_hidden_display() {
    install_missing "${HEADLESS_PACKAGES[@]}"
    env -u WAYLAND_DISPLAY xvfb-run -a -s '-screen 0 2560x1440x24' "$@"
}
