# Shared by ./play, ./playtest and ./test.
set -euo pipefail

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

command -v dotnet >/dev/null || {
    echo "Steady Hand needs the .NET 10 SDK, and 'dotnet' is not on the PATH." >&2
    exit 1
}

# build PROJECT_FOLDER: builds in Release.
build() {
    when_changed "${1//\//-}.built" dotnet build "$1" --configuration Release --verbosity quiet
}

# precompile PROJECT_FOLDER: builds into artifacts/PROJECT_FOLDER as machine code, which spares the start and every
# screen's first frame the wait for the just-in-time compiler.
precompile() {
    when_changed "${1//\//-}.precompiled" publish_here "$1" --output "artifacts/$1"
}

publish_here() {
    set -- publish "$@" --configuration Release --verbosity quiet
    # The game and the runtime are compiled as one, with a runtime of its own: only then can the runtime's generic code
    # over the game's types (its lists, dictionaries, awaits) be compiled ahead, rather than while the player waits.
    # The compiler and the runtime are packages, and not every platform has them.
    dotnet "$@" --use-current-runtime --self-contained -p:PublishReadyToRun=true -p:PublishReadyToRunComposite=true ||
        dotnet "$@" --no-self-contained
}

# when_changed STAMP COMMAND...: runs it, unless nothing changed since the last time.
when_changed() {
    local stamp="$root/artifacts/$1"
    shift
    mkdir -p "$root/artifacts"
    (
        # Several runs may start at once, and two builds in one tree trip over each other.
        if command -v flock >/dev/null; then flock 9; fi
        cd "$root"
        if [[ -f $stamp && -z $(find src tools content Directory.*.props -newer "$stamp" -print -quit) ]]; then exit; fi
        echo "Building..." >&2
        touch "$stamp.new"
        "$@" >"$stamp.log" 2>&1 9>&- || {
            cat "$stamp.log" >&2
            exit 1
        }
        mv "$stamp.new" "$stamp"
    ) 9>"$root/artifacts/build.lock"
}

# Installs a virtual screen, software OpenGL and a tool that clicks, where they are missing.
install_screen_packages() {
    command -v dpkg-query >/dev/null || return 0
    local package missing=() as_root=()
    for package in xvfb xdotool libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2; do
        [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0
    echo "Installing what a virtual screen needs: ${missing[*]}" >&2
    ((EUID == 0)) || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq >&2
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# Starts a virtual screen that lasts as long as this script, and points DISPLAY at it.
start_virtual_screen() {
    install_screen_packages
    command -v Xvfb >/dev/null || {
        echo "There is no display, and no Xvfb to stand in for one." >&2
        exit 1
    }
    local number
    exec 8< <(exec Xvfb -displayfd 1 -screen 0 1600x2600x24 -nolisten tcp -noreset 2>/dev/null </dev/null)
    screen_pid=$!
    trap 'kill "$screen_pid" 2>/dev/null' EXIT
    read -r -t 30 number <&8 || {
        echo "The virtual screen did not start." >&2
        exit 1
    }
    export DISPLAY=":$number"
    unset WAYLAND_DISPLAY
}
