# Sourced by the other scripts: finds the repository, and installs the system packages that a command lacks.
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

drawing_packages=(libfontconfig1 fonts-noto-cjk)
window_packages=(libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6 libgl1 libpulse0)
virtual_display_packages=(xvfb xauth xdotool imagemagick libgl1-mesa-dri)

# Does nothing when all are there, or on a system without apt.
need_packages() {
    command -v apt-get >/dev/null || return 0

    local package missing=() sudo=()
    for package in "$@"; do
        dpkg-query -W -f '${db:Status-Status}\n' "$package" 2>/dev/null | grep -x installed >/dev/null || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    echo "Installing ${missing[*]}" >&2
    [ "$(id -u)" = 0 ] || sudo=(sudo)
    "${sudo[@]}" apt-get update -qq >&2
    "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}" >&2
}

# Shows a command's output only when it fails.
quietly() {
    local output
    output=$("$@" 2>&1) || { echo "$output" >&2; return 1; }
}

build_quietly() {
    quietly dotnet build --verbosity quiet "$@"
}

# publish_game FOLDER OPTION...: the game for the platform that the options name. It is compiled ahead, so that it
# starts sooner and no screen stutters when first opened.
publish_game() {
    quietly dotnet publish "$root/src/Quorvia.Desktop" --verbosity quiet -p:PublishReadyToRun=true --output "$@"
}

# Leaves the game for this machine at $game.
build_game() {
    publish_game "$root/artifacts/play" --use-current-runtime --no-self-contained
    game=$root/artifacts/play/Quorvia.dll
}

# On a screen of this height the game's window is 540 x 960.
on_virtual_display() {
    xvfb-run --auto-servernum --server-args="-screen 0 1280x1067x24 -noreset" "$@"
}
