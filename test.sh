#!/usr/bin/env bash
# Checks formatting, builds, runs every test, then starts the real game in a real window under
# Xvfb: a screenshot that is not blank, a real click and key, and a clean exit.
# Results of the window checks go to TestResults/window.txt next to the test runs' TRX files.
set -euo pipefail
cd "$(dirname "$0")"

RESULTS=TestResults
WINDOW_LOG="$RESULTS/window.txt"
SHOTS=out/test-shots
rm -rf "$RESULTS" "$SHOTS"
mkdir -p "$RESULTS" "$SHOTS"
: >"$WINDOW_LOG"

step() { printf '\n== %s\n' "$*"; }

step "Formatting"
dotnet format Varokan.slnx --verify-no-changes

step "Build (Release, warnings are errors)"
dotnet build Varokan.slnx -c Release -warnaserror -nologo -v quiet

step "Tests"
dotnet test Varokan.slnx -c Release --no-build --nologo --logger trx --results-directory "$RESULTS"

# ---- the real window ------------------------------------------------------------------------

# Debian packages the window checks need, by the command that each provides.
declare -A PACKAGE_OF=([Xvfb]=xvfb [xdotool]=xdotool [import]=imagemagick [convert]=imagemagick)
MESA_DRI=libgl1-mesa-dri

missing_packages() {
    local missing=() cmd
    for cmd in "${!PACKAGE_OF[@]}"; do
        command -v "$cmd" >/dev/null 2>&1 || missing+=("${PACKAGE_OF[$cmd]}")
    done
    if command -v dpkg-query >/dev/null 2>&1 && ! dpkg-query -W -f='${Status}' "$MESA_DRI" 2>/dev/null | grep -q installed; then
        missing+=("$MESA_DRI")
    fi
    printf '%s\n' "${missing[@]}" | sort -u | tr '\n' ' '
}

check() { # check NAME COMMAND...: runs a check of the window and records it
    local name=$1
    shift
    if "$@"; then
        echo "pass $name" >>"$WINDOW_LOG"
        echo "  ok    $name"
    else
        echo "fail $name" >>"$WINDOW_LOG"
        echo "  FAIL  $name"
    fi
}

need=$(missing_packages)
if [ -n "${need// /}" ]; then
    if [ "$(id -u)" = 0 ] && command -v apt-get >/dev/null 2>&1; then
        step "Installing $need"
        DEBIAN_FRONTEND=noninteractive apt-get install -y -qq $need >/dev/null ||
            { apt-get update -qq && DEBIAN_FRONTEND=noninteractive apt-get install -y -qq $need >/dev/null; }
        need=$(missing_packages)
    fi
fi
if [ -n "${need// /}" ]; then
    step "Window checks skipped: install the Debian packages $need(as root: apt-get install $need)"
    exit 0
fi

GAME_DLL=$(find src/Varokan.Desktop/bin/Release -name Varokan.dll -path '*net10.0*' | head -n 1)
[ -n "$GAME_DLL" ] || { echo "The game's build output was not found." >&2; exit 1; }

step "No display: one clear line and a failing exit code"
no_display() {
    local out code=0
    out=$(env -u DISPLAY -u WAYLAND_DISPLAY timeout 30 dotnet "$GAME_DLL" 2>&1) || code=$?
    echo "    said: $out (exit $code)"
    [ "$code" -ne 0 ] && [ "$code" -ne 124 ] && [ "$(printf '%s\n' "$out" | grep -c .)" -eq 1 ]
}
check "no display gives one line and a failing exit code" no_display

step "The game in a window under Xvfb"
DISPLAY_NUMBER=97
while [ -e "/tmp/.X11-unix/X$DISPLAY_NUMBER" ]; do DISPLAY_NUMBER=$((DISPLAY_NUMBER + 1)); done
Xvfb ":$DISPLAY_NUMBER" -screen 0 1280x1024x24 -nolisten tcp >/dev/null 2>&1 &
XVFB_PID=$!
GAME_PID=
GAME_DATA=$(mktemp -d)
cleanup() {
    [ -n "$GAME_PID" ] && kill "$GAME_PID" 2>/dev/null || true
    kill "$XVFB_PID" 2>/dev/null || true
    # Keep the game's own logs (a crash report among them) with the results.
    find "$GAME_DATA" -name '*.log' -exec cp {} "$RESULTS/" \; 2>/dev/null || true
    rm -rf "$GAME_DATA"
}
trap cleanup EXIT
export DISPLAY=":$DISPLAY_NUMBER" LIBGL_ALWAYS_SOFTWARE=1 XDG_DATA_HOME="$GAME_DATA"
for _ in $(seq 50); do [ -e "/tmp/.X11-unix/X$DISPLAY_NUMBER" ] && break; sleep 0.1; done

dotnet "$GAME_DLL" >"$RESULTS/game.out" 2>&1 &
GAME_PID=$!
WINDOW=
window_opens() { # waits up to a minute, and no longer than the game lives
    for _ in $(seq 120); do
        WINDOW=$(xdotool search --onlyvisible --name '^Varokan$' 2>/dev/null | head -n 1)
        [ -n "$WINDOW" ] && return 0
        kill -0 "$GAME_PID" 2>/dev/null || { echo "    the game ended: $(tail -n 3 "$RESULTS/game.out")"; return 1; }
        sleep 0.5
    done
    return 1
}
check "the game opens its window" window_opens

not_blank() { # not_blank FILE: more than a handful of colours and real contrast
    local colours spread
    colours=$(convert "$1" -format '%k' info:)
    spread=$(convert "$1" -colorspace gray -format '%[fx:int(standard_deviation*1000)]' info:)
    echo "    $1: $colours colours, spread $spread"
    [ "$colours" -ge 32 ] && [ "$spread" -ge 20 ]
}
shoot() { import -window "$WINDOW" "$1" 2>/dev/null && not_blank "$1"; }
click_centre() {
    eval "$(xdotool getwindowgeometry --shell "$WINDOW")"
    xdotool mousemove --window "$WINDOW" $((WIDTH / 2)) $((HEIGHT / 2)) click 1
}

if [ -n "$WINDOW" ]; then
    xdotool windowactivate --sync "$WINDOW" 2>/dev/null || xdotool windowfocus --sync "$WINDOW" 2>/dev/null || true
    sleep 8 # let the start-up scenes run
    check "the first picture is not blank" shoot "$SHOTS/start.png"
    click_centre
    sleep 2
    xdotool key --window "$WINDOW" Left
    sleep 2
    check "the picture after a click and a key is not blank" shoot "$SHOTS/after-input.png"
    check "the game is still running after input" kill -0 "$GAME_PID"
    clean_exit() {
        kill -TERM "$GAME_PID"
        local code=0
        timeout 20 tail --pid="$GAME_PID" -f /dev/null || return 1
        wait "$GAME_PID" || code=$?
        GAME_PID=
        echo "    exit $code"
        [ "$code" -eq 0 ]
    }
    check "the game exits cleanly when asked to" clean_exit
fi

echo
echo "Screenshots in $SHOTS; the game's output and logs in $RESULTS"
! grep -q '^fail' "$WINDOW_LOG"
