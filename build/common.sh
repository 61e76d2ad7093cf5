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

    # One query for all of them: a launch waits for it.
    local missing=() package sudo=() installed
    # dpkg-query fails when a package is unknown to it, as one never installed is: that is the case to handle, not an
    # error that should end the script under pipefail.
    installed=$'\n'$({ dpkg-query -W -f '${Package} ${Status}\n' "$@" 2>/dev/null || true; } | awk '/ ok installed$/ { print $1 }')$'\n'
    for package in "$@"; do
        [[ $installed == *$'\n'"$package"$'\n'* ]] || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    echo "Installing ${missing[*]}" >&2
    [ "$(id -u)" = 0 ] || sudo=(sudo)
    "${sudo[@]}" apt-get update -qq >&2 &&
        "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >/dev/null ||
        { echo "That failed. Install these packages and try again: ${missing[*]}" >&2; exit 1; }
}

# Builds a project, or the whole solution, and then the content. A quiet build would hide the content builder's progress,
# so that is run from here. A build that succeeds leaves a record of what it read and wrote, for build_if_changed; the
# inputs are listed before it, so that a file changed while it runs is built the next time.
build() {
    local inputs project=$1
    inputs=$(build_inputs)
    dotnet msbuild "$root/$1" -restore -m -nologo -tl:off -v:quiet -p:Configuration=Release -p:RunBuilder=false >&2 ||
        return
    (run Tessel.ContentBuilder) >&2 || return

    # The whole solution holds the game.
    [[ $project != Tessel.slnx ]] || project=src/Tessel.Desktop
    mkdir -p "$root/artifacts/built"
    echo "$inputs $(build_outputs "$project")" >"$(build_record "$project")"
}

# Builds a project as build does, unless nothing that the build reads or writes has changed since it last did so here:
# msbuild and the content builder take seconds to find that out, a listing of every file's size and time a tenth of one.
build_if_changed() {
    local record outputs same
    record=$(build_record "$1")
    if [[ -f $record ]]; then
        # What the build wrote is listed while what it reads is: a launch waits for both.
        exec {outputs}< <(build_outputs "$1")
        [[ $(<"$record") == "$(build_inputs) $(cat <&"$outputs")" ]] && same=1
        exec {outputs}<&-
        [[ -z $same ]] || return 0
    fi

    rm -f "$record"
    build "$1"
}

build_record() {
    echo "$root/artifacts/built/${1//\//-}"
}

# A digest of the size, time and path of every file that a build of the game reads: the sources, the content and the
# builder of content, the build's own files, all the files at the top, and the .NET SDKs that are installed; and of
# the environment that the build reads.
build_inputs() {
    local sdks environment
    sdks=$(dirname "$(readlink -f "$(command -v dotnet)")")/sdk
    exec {environment}< <(build_environment)
    (cd "$root" && find src tools/Tessel.ContentBuilder content build \( -name bin -o -name obj \) -prune -o -type f \
        -printf '%p %s %T@\n' && find . -maxdepth 1 -type f -printf '%p %s %T@\n' &&
        find "$sdks" -mindepth 1 -maxdepth 1 -printf '%p %s %T@\n'; cat <&"$environment") 2>&1 | LC_ALL=C sort |
        md5sum | cut -d' ' -f1
    exec {environment}<&-
}

# The environment, which the build reads all of: msbuild gives every variable to the build as a property of the same
# name, whatever its case, and the SDK reads many more of them than our own files name (TieredCompilation, for one).
# Left out are those that change from shell to shell while no build reads them: where the shell is and how deep, its
# PATH (the dotnet that it finds is counted by its SDKs), its terminal, session and login; and those that dotnet sets
# for the programs it starts, lest a launch from a test or a tool build again.
shell_variables='PATH|PWD|OLDPWD|SHLVL|_|SHELL|PS[1-4]|BASH_.*|ZSH_.*|TERM|TERM_.*|TERMINFO|COLORTERM|COLUMNS|LINES'
shell_variables+='|LS_COLORS|VTE_VERSION|WINDOWID|TMUX|TMUX_.*|STY|WINDOW|KONSOLE_.*|ITERM_.*|WT_SESSION|WT_PROFILE_ID'
shell_variables+='|LC_TERMINAL|LC_TERMINAL_VERSION|GNOME_TERMINAL_.*|VSCODE_.*|TERMINAL_EMULATOR|SSH_.*|DISPLAY'
shell_variables+='|WAYLAND_DISPLAY|XAUTHORITY|XDG_SESSION_.*|XDG_VTNR|XDG_SEAT|DBUS_SESSION_BUS_ADDRESS|GPG_TTY'
shell_variables+='|SESSION_MANAGER|DESKTOP_STARTUP_ID|INVOCATION_ID|JOURNAL_STREAM|MAIL|DOTNET_.*|MSBuild.*|VSTEST_.*'
shell_variables+='|TESTINGPLATFORM_.*'
build_environment() {
    # Only a name that can be a property's reaches the build.
    env -0 | { grep -zE '^[A-Za-z_][A-Za-z0-9_-]*=' || true; } | { grep -zviE "^($shell_variables)=" || true; } |
        LC_ALL=C sort -z | tr '\0' '\n'
}

# The same of what a build of the project and of the content wrote.
build_outputs() {
    (cd "$root/artifacts" && find "bin/${1##*/}" content -type f -printf '%p %s %T@\n') 2>&1 | LC_ALL=C sort |
        md5sum | cut -d' ' -f1
}

# Replaces the shell with a program that has been built.
run() {
    exec dotnet "$root/artifacts/bin/$1/release/$1.dll" "${@:2}"
}
