# Shared by ./play, ./test and ./dev. Everything here writes to standard error only.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)
play_packages=(libgl1 libgl1-mesa-dri libfontconfig1 libx11-6 libxext6 fonts-inter fonts-noto-cjk ffmpeg)
screen_packages=(xvfb xauth xdotool)

# need PACKAGE...: installs the Debian packages that are missing; elsewhere it only names them.
need() {
    if ! command -v dotnet >/dev/null; then
        echo "Quovia needs the .NET 10 SDK, and 'dotnet' is not on the path." >&2
        exit 1
    fi
    if ! command -v apt-get >/dev/null; then
        echo "Quovia needs this system's equivalents of the Debian packages: $*" >&2
        return
    fi

    local package answer missing=() as_root=()
    for package in "$@"; do
        [ "$(dpkg-query -W -f='${db:Status-Status}' "$package" 2>/dev/null)" = installed ] || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    if [ "$(id -u)" -ne 0 ]; then
        echo "These system packages are missing: ${missing[*]}" >&2
        if ! read -r -p "Install them with sudo? [y/N] " answer || [[ $answer != [yY]* ]]; then
            echo "Going on without them." >&2
            return 0
        fi
        as_root=(sudo)
    fi
    echo "Installing: ${missing[*]}" >&2
    "${as_root[@]}" apt-get update -qq >&2
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}" >&2
}

# build PROJECT: a Release build that speaks only when something is wrong.
build() {
    local output
    if ! output=$(dotnet build "$root/$1" --configuration Release --verbosity quiet 2>&1); then
        echo "$output" >&2
        return 1
    fi
}
