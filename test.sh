#!/usr/bin/env bash
# Builds everything and runs every test project, the real-window tests on a private Xvfb display
# with a window manager. The last line sums all projects: "N passed, N failed[, N skipped]".
set -uo pipefail
cd "$(dirname "$0")"
. .ci/packages.sh
. .ci/display.sh
ensure_packages $RUNTIME_PACKAGES $WINDOW_TEST_PACKAGES || exit 1

dotnet build Fletchwood.slnx -m -nologo -v quiet -clp:ErrorsOnly || { echo "0 passed, 1 failed"; exit 1; }
dotnet format Fletchwood.slnx --verify-no-changes || { echo "Formatting differs: run dotnet format Fletchwood.slnx"; echo "0 passed, 1 failed"; exit 1; }

trap stop_started EXIT
start_display

outs="$(mktemp -d)"
run() { # PROJECT: its output and exit code land in $outs
    local name
    name="$(basename "$1" .csproj)"
    dotnet run --project "$1" --no-build -- -nocolor >"$outs/$name.out" 2>&1
    echo $? >"$outs/$name.code"
}

# The headless projects run beside the real-window ones; those click at screen positions, so
# they keep the display to themselves, one project at a time.
headless=()
for project in tests/*/*.Tests.csproj; do
    case "$project" in
        *Desktop* | *Playtest*) ;;
        *) run "$project" & headless+=($!) ;;
    esac
done
for project in tests/*Desktop*/*.Tests.csproj tests/*Playtest*/*.Tests.csproj; do run "$project"; done
wait "${headless[@]}"

passed=0 failed=0 skipped=0 broken=0
for project in tests/*/*.Tests.csproj; do
    name="$(basename "$project" .csproj)"
    out="$outs/$name.out"
    cat "$out"
    code="$(cat "$outs/$name.code")"
    summary="$(grep -E "^\s+$name\s+Total:" "$out" | tail -1)"
    if [ -z "$summary" ]; then
        echo "$name: no summary (exit $code)"
        broken=$((broken + 1))
        continue
    fi
    total=$(sed -nE 's/.*Total: ([0-9]+).*/\1/p' <<<"$summary")
    errors=$(sed -nE 's/.*Errors: ([0-9]+).*/\1/p' <<<"$summary")
    fails=$(sed -nE 's/.*Failed: ([0-9]+).*/\1/p' <<<"$summary")
    skips=$(sed -nE 's/.*Skipped: ([0-9]+).*/\1/p' <<<"$summary")
    notrun=$(sed -nE 's/.*Not Run: ([0-9]+).*/\1/p' <<<"$summary")
    f=$(( ${fails:-0} + ${errors:-0} ))
    passed=$(( passed + total - f - ${skips:-0} - ${notrun:-0} ))
    failed=$(( failed + f ))
    skipped=$(( skipped + ${skips:-0} ))
    if [ "$code" -ne 0 ] && [ "$f" -eq 0 ]; then broken=$((broken + 1)); fi
done
rm -rf "$outs"

failed=$(( failed + broken ))
line="$passed passed, $failed failed"
[ "$skipped" -gt 0 ] && line="$line, $skipped skipped"
echo "$line"
[ "$failed" -eq 0 ]
