#!/usr/bin/env bash
# Measures every screen, one after another, and prints the table of docs/performance.md.
#   tools/Tessel.Bench/table.sh [NAME...]   # names of scripts in tools/Tessel.Bench/scripts/screens, all by default
# Each screen's script plays in a process of its own. Its first measurement is the entry and its last one the screen
# at rest (or, for what never rests, the whole of its motion). The load average before each run is printed beside it:
# figures taken at a load above the number of cores say more about the machine than about the game.
# TESSEL_BENCH_AT_ONCE=N plays N screens at a time (1 unless told): quicker, on a machine with cores to spare.
# TESSEL_BENCH_BUILT=1 measures the build as it stands, so that a run on cores kept for timing spends them on no build.
# Logs go to artifacts/bench/. Without a display, the whole run goes under Xvfb.
set -eo pipefail
here="$(cd "$(dirname "$0")" && pwd)"
root="$(cd "$here/../.." && pwd)"

if [[ -z "$DISPLAY" ]]; then
    exec xvfb-run -a -s "-screen 0 1920x1080x24" "$0" "$@"
fi

source "$root/build/common.sh"
if [[ -z $TESSEL_BENCH_BUILT ]]; then
    build tools/Tessel.Driver
    dotnet msbuild "$root/tools/Tessel.Bench" -restore -m -nologo -tl:off -v:quiet -p:Configuration=Release >&2
fi

logs="$root/artifacts/bench"
mkdir -p "$logs"
scripts="$here/scripts/screens"
names=("$@")
if [[ ${#names[@]} -eq 0 ]]; then
    names=()
    for file in "$scripts"/*.txt; do names+=("$(basename "$file" .txt)"); done
fi

load() { cut -d' ' -f1 /proc/loadavg; }

# Screens that are not flat out-game screens, which hold only to the frame times.
moving=" lesson session live-start gacha-draw sugoroku sugoroku-dice vote-stage "

# One row from a driver's log: the last block's frame times, calls and bytes, the first block's worst frame, and the
# budgets that the screen misses.
row() {
    local flat=1
    [[ "$moving" == *" ${1%% *} "* ]] && flat=0
    awk -v name="$1" -v load="$2" -v flat="$flat" '
        /^frame: / { n++; median[n] = $3; worst[n] = $6 }
        /^draw: / { calls[n + 1] = $(NF - 1) }
        /^allocated: / { bytes[n] = $3 }
        END {
            if (n == 0) { printf "| %s | failed | | | | | | %s |\n", name, load; exit }
            enter = n > 1 ? worst[1] : "-"
            misses = ""
            if (median[n] > 20) misses = misses " median"
            if (worst[n] > 50) misses = misses " worst"
            if (flat && calls[n] > 30) misses = misses " calls"
            if (flat && bytes[n] > 1024) misses = misses " bytes"
            printf "| %s | %s | %s | %s | %s | %s |%s | %s |\n", name, median[n], worst[n], calls[n], bytes[n], enter,
                misses, load
        }' "$3"
}

measure() {
    local before log broke=""
    before=$(load)
    log="$logs/$1.log"
    dotnet "$root/artifacts/bin/Tessel.Driver/release/Tessel.Driver.dll" "$scripts/$1.txt" >"$log" 2>&1 || broke=" (broke off)"
    row "$1$broke" "$before" "$log" >"$logs/$1.row"
}

for name in "${names[@]}"; do
    while (($(jobs -rp | wc -l) >= ${TESSEL_BENCH_AT_ONCE:-1})); do wait -n || true; done
    measure "$name" &
done
wait

echo "| screen | median ms | worst ms | draw calls | bytes a frame | worst ms entering | misses | load |"
echo "|---|---|---|---|---|---|---|---|"
for name in "${names[@]}"; do cat "$logs/$name.row"; done

if [[ $# -eq 0 ]]; then
    # The tab change once warm: the worst of three rounds through every tab.
    before=$(load)
    dotnet "$root/artifacts/bin/Tessel.Driver/release/Tessel.Driver.dll" "$here/scripts/tabs.txt" >"$logs/tabs.log" 2>&1 || true
    echo "tab change, warm: worst $(awk '/^frame: /{w=$6} END{print w}' "$logs/tabs.log") ms at a load of $before"
    before=$(load)
    dotnet "$root/artifacts/bin/Tessel.Bench/release/Tessel.Bench.dll" start >"$logs/start.log" 2>&1 || true
    echo "start to first frame: $(grep '^first frame' "$logs/start.log" || echo failed) at a load of $before"
fi
