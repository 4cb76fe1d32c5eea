#!/usr/bin/env bash
# Runs every test. The window tests need a display, so the run goes under a virtual one (Xvfb),
# kept from resetting between the windows that the tests open one after another.
set -euo pipefail
cd "$(dirname "$0")"

# Xvfb for the display, Mesa's software OpenGL and the X libraries the window needs; packages already
# installed are left as they are.
packages="xvfb xauth libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxrandr2 libxi6 libxcursor1 libxinerama1"
missing=""
if command -v dpkg >/dev/null; then
    for package in $packages; do
        dpkg -s "$package" >/dev/null 2>&1 || missing="$missing $package"
    done
elif ! command -v Xvfb >/dev/null; then
    missing=" Xvfb"
fi
if [ -n "$missing" ] || ! command -v xvfb-run >/dev/null; then
    if [ "$(id -u)" -ne 0 ]; then
        echo "test.sh: missing$missing; install them (apt-get install -y $packages) or run this as root" >&2
        exit 1
    fi
    apt-get update
    DEBIAN_FRONTEND=noninteractive apt-get install -y --no-install-recommends --no-upgrade $packages
fi

log=$(mktemp)
trap 'rm -f "$log"' EXIT
status=0
xvfb-run -a -s "-screen 0 1280x1024x24 -noreset" dotnet test SketchArena.slnx "$@" 2>&1 | tee "$log" || status=$?

# One closing line over every test assembly.
passed=$(grep -oE 'Passed: +[0-9]+' "$log" | awk '{s += $2} END {print s + 0}')
failed=$(grep -oE 'Failed: +[0-9]+' "$log" | awk '{s += $2} END {print s + 0}')
echo "Tests: $passed passed, $failed failed"
exit "$status"
