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

# start FOLDER PROGRAM [ARGUMENT...]: builds a project in Release, silently unless that fails, and becomes it.
start() {
    local folder=$1 program=$2 output
    shift 2
    [[ -d $root/artifacts/bin/$program/release ]] || echo "Building, which takes a minute the first time." >&2
    output=$(dotnet build "$root/$folder" --configuration Release --verbosity quiet 2>&1) || fail "$output"
    exec dotnet "$root/artifacts/bin/$program/release/$program.dll" "$@"
}
