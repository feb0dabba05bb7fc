# Shared by ./run, ./test and ./bench. Sourced, not run.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1

play_packages=(libgl1 libegl1 libgl1-mesa-dri libx11-6 libxext6 libfontconfig1 fonts-mplus fonts-motoya-l-maruberi)
window_test_packages=(xvfb xauth xdotool)

fail() {
    echo "$*" >&2
    exit 1
}

command -v dotnet >/dev/null || fail "The .NET 10 SDK is missing: https://dotnet.microsoft.com/download"

# Installs the named Debian packages that are missing. Other Linux systems are told what to look for.
install_packages() {
    [[ $OSTYPE == linux* ]] || return 0
    if ! command -v apt-get >/dev/null; then
        name_missing_libraries
        return 0
    fi

    local missing=() package sudo=()
    for package in "$@"; do
        [[ $(dpkg-query -W -f='${db:Status-Status}\n' "$package" 2>/dev/null) =~ (^|$'\n')installed ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    if ((EUID != 0)); then
        command -v sudo >/dev/null || fail "Please install, as root: apt-get install ${missing[*]}"
        sudo=(sudo)
    fi
    echo "Installing ${missing[*]}" >&2
    "${sudo[@]}" apt-get update -qq >&2
    "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

name_missing_libraries() {
    local known library
    known=$(PATH=$PATH:/sbin ldconfig -p 2>/dev/null) || return 0
    for library in libGL.so.1 libEGL.so.1 libX11.so.6 libXext.so.6 libfontconfig.so.1; do
        [[ $known == *"$library"* ]] || echo "Missing: $library. Please install it with your package manager." >&2
    done
}

# Starts a virtual X display for this shell and its children, and stops it when the shell exits. The server picks a free
# display and names it, so that other displays on this machine are never touched.
start_virtual_display() {
    local scratch
    scratch=$(mktemp -d)
    Xvfb -displayfd 3 -screen 0 1080x1920x24 -nolisten tcp 3>"$scratch/display" 2>"$scratch/xvfb.log" &
    virtual_display_pid=$!
    trap 'kill "$virtual_display_pid" 2>/dev/null || true; rm -rf "'"$scratch"'"' EXIT
    for _ in $(seq 100); do
        [[ -s $scratch/display ]] && break
        sleep 0.1
    done
    [[ -s $scratch/display ]] || fail "The virtual display did not start: $(cat "$scratch/xvfb.log")"
    export DISPLAY=:$(head -n1 "$scratch/display")
}

# build FOLDER PROGRAM: builds a project in Release, silently unless that fails.
build() {
    local output
    [[ -d $root/artifacts/bin/$2/release ]] || echo "Building, which takes a minute the first time." >&2
    output=$(dotnet build "$root/$1" --configuration Release --verbosity quiet 2>&1) || fail "$output"
}

# start FOLDER PROGRAM [ARGUMENT...]: builds a project and becomes it.
start() {
    local program=$2
    build "$1" "$2"
    shift 2
    exec dotnet "$root/artifacts/bin/$program/release/$program.dll" "$@"
}
