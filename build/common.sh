# Shared by ./play, ./test and ./drive.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

graphics_packages=(libegl1 libgl1 libgl1-mesa-dri)
window_packages=(libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1)
window_test_packages=(xvfb xdotool x11-utils xfonts-base)

command -v dotnet >/dev/null || { echo "Tessel needs the .NET 10 SDK. Install it and try again." >&2; exit 1; }

# Installs the Debian packages that are missing. Other Linux systems are told what to look for.
need_packages() {
    [ "$(uname)" = Linux ] || return 0
    if ! command -v dpkg-query >/dev/null; then
        PATH=$PATH:/sbin ldconfig -p 2>/dev/null | grep 'libEGL\.so' >/dev/null ||
            echo "OpenGL seems to be missing. Install your system's equivalents of: $*" >&2
        return 0
    fi

    local missing=() package sudo=()
    for package in "$@"; do
        [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *'ok installed'* ]] || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    echo "Installing ${missing[*]}" >&2
    [ "$(id -u)" = 0 ] || sudo=(sudo)
    "${sudo[@]}" apt-get update -qq >&2 &&
        "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >/dev/null ||
        { echo "That failed. Install these packages and try again: ${missing[*]}" >&2; exit 1; }
}

# Builds a project, or the whole solution, and then the content. A quiet build would hide the content builder's progress,
# so that is run from here.
build() {
    dotnet msbuild "$root/$1" -restore -m -nologo -tl:off -v:quiet -p:Configuration=Release -p:RunBuilder=false >&2
    (run Tessel.ContentBuilder) >&2
}

# Replaces the shell with a program that has been built.
run() {
    exec dotnet "$root/artifacts/bin/$1/release/$1.dll" "${@:2}"
}
