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

passed=0 failed=0 skipped=0 broken=0
for project in tests/*/*.Tests.csproj; do
    name="$(basename "$project" .csproj)"
    out="$(mktemp)"
    dotnet run --project "$project" --no-build -- -nocolor 2>&1 | tee "$out"
    code=${PIPESTATUS[0]}
    summary="$(grep -E "^\s+$name\s+Total:" "$out" | tail -1)"
    rm -f "$out"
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

failed=$(( failed + broken ))
line="$passed passed, $failed failed"
[ "$skipped" -gt 0 ] && line="$line, $skipped skipped"
echo "$line"
[ "$failed" -eq 0 ]
