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
# so that is run from here. A build that succeeds leaves a record of what it read and wrote, for build_if_changed: the
# files are listed before it, so that a file changed while it runs is built the next time; the environment after it, by
# the names that msbuild's log of it says that it read.
build() {
    local files project=$1 log names inputs
    files=$(build_files)
    writable_checkout || {
        echo "Tessel needs building, and $root may not be written as $(id -un): run ./play there once as its owner," \
            "or copy the folder somewhere of yours and play from the copy." >&2
        return 1
    }

    # The whole solution holds the game. A build that fails leaves no record that would skip the next.
    [[ $project != Tessel.slnx ]] || project=src/Tessel.Desktop
    rm -f "$(build_record "$project")"
    mkdir -p "$root/artifacts/built"
    log=$(build_record "$1").binlog
    dotnet msbuild "$root/$1" -restore -m -nologo -tl:off -v:quiet -p:Configuration=Release -p:RunBuilder=false \
        "-bl:LogFile=$log;ProjectImports=None" >&2 || return
    (run Tessel.ContentBuilder) >&2 || return
    names=$(build_read "$log") || return
    rm -f "$log"
    inputs=$({ echo "$files"; build_environment <(printf '\n%s\n' "$names"); } | digest)
    printf '%s\n' "$inputs $(build_outputs "$project")" "$names" >"$(build_record "$project")"
}

# Builds a project as build does, unless nothing that the build reads or writes has changed since it last did so here:
# msbuild and the content builder take seconds to find that out, a listing of every file's size and time a tenth of one.
# A build that is current writes nothing, so that one who may not write the checkout can still run it.
build_if_changed() {
    local record environment outputs same last
    record=$(build_record "$1")
    if [[ -f $record ]]; then
        # The environment and what the build wrote are read while the files are listed: a launch waits for all three.
        exec {environment}< <(build_environment "$record") {outputs}< <(build_outputs "$1")
        read -r last <"$record"
        [[ $last == "$({ build_files; cat <&"$environment"; } | digest) $(cat <&"$outputs")" ]] && same=1
        exec {environment}<&- {outputs}<&-
        [[ -z $same ]] || return 0
    fi

    build "$1"
}

build_record() {
    echo "$root/artifacts/built/${1//\//-}"
}

# Whether a build may write all that it writes: the checkout, until there are artifacts, and then they and the folders
# at their top.
writable_checkout() {
    local folder
    [[ -d $root/artifacts || -w $root ]] || return 1
    for folder in "$root/artifacts" "$root"/artifacts/*/; do
        [[ ! -d $folder || -w $folder ]] || return 1
    done
}

# The size, time and path of every file that a build of the game reads: the sources, the content and the builder of
# content, the build's own files, all the files at the top, and the .NET SDKs that are installed.
build_files() {
    local sdks
    sdks=$(dirname "$(readlink -f "$(command -v dotnet)")")/sdk
    (cd "$root" && find src tools/Tessel.ContentBuilder content build \( -name bin -o -name obj \) -prune -o -type f \
        -printf '%p %s %T@\n' && find . -maxdepth 1 -type f -printf '%p %s %T@\n' &&
        find "$sdks" -mindepth 1 -maxdepth 1 -printf '%p %s %T@\n') 2>&1
}

# The names, in lower case, of the variables that a build read or would have read, from its binary log. msbuild gives
# each variable to the build as a property of the same name, whatever its case, and the log says which of those that
# were set it read. Of those that were not, it would read any that a file of its evaluation (ours, the SDK's or the
# packages') names as a property or through GetEnvironmentVariable, were it set: the SDK bakes some into the program
# (TieredCompilation, for one). The content builder reads only where its cache is. A solution's project is made in
# memory, with no file to read.
build_read() {
    local replay read='Property '\''([^'\'']+)'\'' with value .* expanded from the environment\.'
    local named='\$\([[:space:]]*[A-Za-z_][A-Za-z0-9_-]*|GetEnvironmentVariable\([^A-Za-z_)]*[A-Za-z_][A-Za-z0-9_-]*'
    replay=$(DOTNET_CLI_UI_LANGUAGE=en dotnet msbuild "$1" -v:diag -nologo -tl:off) || return
    {
        sed -nE "s/^(.*: message : | *)$read\$/\2/p" <<<"$replay"
        sed -nE 's/^ *Importing project "([^"]+)" into project "([^"]+)".*/\1\n\2/p' <<<"$replay" | LC_ALL=C sort -u |
            tr '\n' '\0' | { xargs -0r grep -sohE "$named" || true; } | sed -E 's/.*[^A-Za-z0-9_-]//' |
            LC_ALL=C awk 'FILENAME == ARGV[1] { set[tolower($0)]; next } !(tolower($0) in set)' <(compgen -e) -
    } | tr '[:upper:]' '[:lower:]' | LC_ALL=C sort -u
}

# The variables that a build reads, by the names in lower case in a record from its second line, and the SDK's own
# (DOTNET_* and MSBuild*), in whatever case. Left out are those that dotnet sets for the programs it starts, lest a launch from a
# test or a tool build again; PATH, since the dotnet that it finds is counted by its SDKs; and whose the build is (HOME,
# USER, LOGNAME): another user runs the same program, and the build reads HOME only for where the user's own additions
# to builds would be.
not_counted='dotnet_host_path|dotnet_root(_.*)?|dotnet_nuget_signature_verification|dotnet_cli_telemetry_sessionid'
not_counted+='|msbuildextensionspath|msbuildsdkspath|msbuild_exe_path|msbuildloadmicrosofttargetsreadonly'
not_counted+='|msbuildfailondriveenumeratingwildcard|msbuildensurestdoutfortaskprocesses|_msbuildtlenabled|vstest_.*'
not_counted+='|testingplatform_.*|path|home|user|logname'
build_environment() {
    # A variable per line, whatever its value holds.
    LC_ALL=C awk -v skip="^($not_counted)\$" '
        FILENAME == ARGV[1] { if (FNR > 1) read[$0]; next }
        {
            name = tolower(substr($0, 1, index($0, "=") - 1))
            if ((name in read || name ~ /^(dotnet_|msbuild)/) && name !~ skip) print
        }' "$1" <(env -0 | tr '\n\0' '\1\n')
}

# A digest of the size, time and path of every file that a build of the project and of the content wrote.
build_outputs() {
    (cd "$root/artifacts" && find "bin/${1##*/}" content -type f -printf '%p %s %T@\n') 2>&1 | digest
}

digest() {
    LC_ALL=C sort | md5sum | cut -d' ' -f1
}

# Replaces the shell with a program that has been built.
run() {
    exec dotnet "$root/artifacts/bin/$1/release/$1.dll" "${@:2}"
}
