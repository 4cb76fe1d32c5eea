#!/usr/bin/env bash
# Runs every test. The window tests need a display, so the run goes under a virtual one (Xvfb).
set -euo pipefail
cd "$(dirname "$0")"

if ! command -v Xvfb >/dev/null || ! command -v xvfb-run >/dev/null || ! command -v xauth >/dev/null; then
    if [ "$(id -u)" -ne 0 ]; then
        echo "test.sh: Xvfb is missing; install Debian's xvfb and xauth (apt-get install -y xvfb xauth) or run this as root" >&2
        exit 1
    fi
    apt-get update
    DEBIAN_FRONTEND=noninteractive apt-get install -y --no-install-recommends xvfb xauth
fi

log=$(mktemp)
trap 'rm -f "$log"' EXIT
status=0
xvfb-run -a -s "-screen 0 1280x1024x24" dotnet test SketchArena.slnx "$@" 2>&1 | tee "$log" || status=$?

# One closing line over every test assembly.
passed=$(grep -oE 'Passed: +[0-9]+' "$log" | awk '{s += $2} END {print s + 0}')
failed=$(grep -oE 'Failed: +[0-9]+' "$log" | awk '{s += $2} END {print s + 0}')
echo "Tests: $passed passed, $failed failed"
exit "$status"
