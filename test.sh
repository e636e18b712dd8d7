#!/usr/bin/env bash
# Checks formatting, builds, runs every test (on an Xvfb display where there is one), then starts the real game in a real window under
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

run_tests() {
    step "Tests$1"
    dotnet test Varokan.slnx -c Release --no-build --nologo --logger trx --results-directory "$RESULTS"
}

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
    run_tests " (no display: the drawing tests are skipped)"
    step "Window checks skipped: install the Debian packages $need(as root: apt-get install $need)"
    exit 0
fi

GAME_DLL=$(find src/Varokan.Desktop/bin/Release -name Varokan.dll -path '*net10.0*' | head -n 1)
SCENE_DLL=$(find tests/Varokan.FoundationScene/bin/Release -name Varokan.FoundationScene.dll -path '*net10.0*' | head -n 1)
[ -n "$GAME_DLL" ] && [ -n "$SCENE_DLL" ] || { echo "The build output of the game or the check scene was not found." >&2; exit 1; }

step "No display: one clear line and a failing exit code"
no_display() {
    local out code=0
    out=$(env -u DISPLAY -u WAYLAND_DISPLAY timeout 30 dotnet "$GAME_DLL" 2>&1) || code=$?
    echo "    said: $out (exit $code)"
    [ "$code" -ne 0 ] && [ "$code" -ne 124 ] && [ "$(printf '%s\n' "$out" | grep -c .)" -eq 1 ]
}
check "no display gives one line and a failing exit code" no_display

DISPLAY_NUMBER=97
while [ -e "/tmp/.X11-unix/X$DISPLAY_NUMBER" ]; do DISPLAY_NUMBER=$((DISPLAY_NUMBER + 1)); done
Xvfb ":$DISPLAY_NUMBER" -screen 0 1280x1024x24 -nolisten tcp >/dev/null 2>&1 &
XVFB_PID=$!
APP_PID=
GAME_DATA=$(mktemp -d)
cleanup() {
    [ -n "$APP_PID" ] && kill "$APP_PID" 2>/dev/null || true
    kill "$XVFB_PID" 2>/dev/null || true
    # Keep the game's own logs (a crash report among them) with the results.
    find "$GAME_DATA" -name '*.log' -exec cp {} "$RESULTS/" \; 2>/dev/null || true
    rm -rf "$GAME_DATA"
}
trap cleanup EXIT
export DISPLAY=":$DISPLAY_NUMBER" LIBGL_ALWAYS_SOFTWARE=1 XDG_DATA_HOME="$GAME_DATA"
for _ in $(seq 50); do [ -e "/tmp/.X11-unix/X$DISPLAY_NUMBER" ] && break; sleep 0.1; done

# The tests run on the Xvfb display so that the drawing tests among them run too.
run_tests " (on the Xvfb display)"

WINDOW=
APP_OUT=
start_app() { # start_app DLL OUTFILE: runs a program of ours in the background (its data in $APP_DATA when set)
    APP_OUT=$2
    XDG_DATA_HOME=${APP_DATA:-$XDG_DATA_HOME} dotnet "$1" >"$APP_OUT" 2>&1 &
    APP_PID=$!
}
window_opens() { # waits up to a minute, and no longer than the program lives
    WINDOW=
    for _ in $(seq 120); do
        WINDOW=$(xdotool search --onlyvisible --name '^Varokan$' 2>/dev/null | head -n 1)
        if [ -n "$WINDOW" ]; then
            xdotool windowactivate --sync "$WINDOW" 2>/dev/null || xdotool windowfocus --sync "$WINDOW" 2>/dev/null || true
            return 0
        fi
        kill -0 "$APP_PID" 2>/dev/null || { echo "    it ended: $(grep -v '^ALSA' "$APP_OUT" | tail -n 4)"; return 1; }
        sleep 0.5
    done
    return 1
}
not_blank() { # not_blank FILE: more than a handful of colours and real contrast
    local colours spread
    colours=$(convert "$1" -format '%k' info:)
    spread=$(convert "$1" -colorspace gray -format '%[fx:int(standard_deviation*1000)]' info:)
    echo "    $1: $colours colours, spread $spread"
    [ "$colours" -ge 32 ] && [ "$spread" -ge 20 ]
}
shoot() { import -window "$WINDOW" "$1" 2>/dev/null && not_blank "$1"; }
window_point() { # window_point X Y: the pixel at a share of the window's width and height
    eval "$(xdotool getwindowgeometry --shell "$WINDOW")"
    awk -v sx="$1" -v sy="$2" -v w="$WIDTH" -v h="$HEIGHT" 'BEGIN { printf "%d %d", sx * w, sy * h }'
}
# shellcheck disable=SC2046 # the point is two words on purpose
click_at() { xdotool mousemove --window "$WINDOW" $(window_point "$1" "$2") mousedown 1 sleep 0.15 mouseup 1; }
# shellcheck disable=SC2046
wheel_at() { xdotool mousemove --window "$WINDOW" $(window_point "$1" "$2") click 5 click 5 click 5; }
says() { # says TEXT: the program printed a line with TEXT within five seconds
    for _ in $(seq 25); do grep -q "$1" "$APP_OUT" && return 0; sleep 0.2; done
    echo "    no \"$1\" in $APP_OUT"
    return 1
}
pictures_differ() {
    local changed
    changed=$(compare -metric AE "$1" "$2" null: 2>&1 || true)
    echo "    ${changed%% *} pixels changed"
    [ "${changed%%.*}" -gt 0 ] 2>/dev/null
}
clean_exit() {
    kill -TERM "$APP_PID"
    local code=0
    timeout 20 tail --pid="$APP_PID" -f /dev/null || return 1
    wait "$APP_PID" || code=$?
    APP_PID=
    echo "    exit $code"
    [ "$code" -eq 0 ]
}

step "The game in a window under Xvfb"
start_app "$GAME_DLL" "$RESULTS/game.out"
check "the game opens its window" window_opens
if [ -n "$WINDOW" ]; then
    sleep 8 # let the start-up scenes run
    check "the game's first picture is not blank" shoot "$SHOTS/game-start.png"
    click_at 0.5 0.5
    sleep 1
    xdotool key --window "$WINDOW" Left
    sleep 2
    check "the game's picture after a click and a key is not blank" shoot "$SHOTS/game-after-input.png"
    check "the game is still running after input" kill -0 "$APP_PID"
    check "the game exits cleanly when asked to" clean_exit
fi

step "A player's first session in the window, by real clicks and keys only"
# Points are shares of the window: the canvas is 1080 x 1920 with its origin in the middle, so a
# widget at (x, y) sits at (0.5 + x / 1080, 0.5 - y / 1920).
APP_DATA=$(mktemp -d)
best_score() { # the saved high score, as the game stores it (decimal text)
    grep -o '"HighScore": *"[0-9]*"' "$APP_DATA/varokan/preferences.json" 2>/dev/null | grep -o '[0-9]*"$' | tr -d '"'
}
scored() { # scored: the saved high score is above 0
    local best
    best=$(best_score)
    echo "    saved high score: ${best:-none}"
    [ "${best:-0}" -gt 0 ]
}
kept_score() { # kept_score N: the saved high score is still N
    local best
    best=$(best_score)
    echo "    saved high score: ${best:-none}, before: $1"
    [ -n "$best" ] && [ "$best" = "$1" ]
}
start_app "$GAME_DLL" "$RESULTS/road.out"
check "the game opens its window on an empty data folder" window_opens
if [ -n "$WINDOW" ]; then
    sleep 10 # the start-up scenes, then the age question
    check "the age question shows" shoot "$SHOTS/road-1-age.png"
    for _ in $(seq 20); do click_at 0.726 0.517; sleep 0.1; done # the age's up arrow, to an adult age
    click_at 0.5 0.657 # confirm
    sleep 3
    check "the legal terms follow the age" shoot "$SHOTS/road-2-legal.png"
    check "the age was answered" pictures_differ "$SHOTS/road-1-age.png" "$SHOTS/road-2-legal.png"
    click_at 0.228 0.716 # the tick box, under the four document buttons stacked one under the other
    sleep 0.5
    click_at 0.5 0.806 # accept
    sleep 10 # the splash, the main scene and its intro
    check "the menu shows" shoot "$SHOTS/road-3-menu.png"
    xdotool key --window "$WINDOW" Return # Enter plays, as the Play button does
    sleep 4
    click_at 0.5 0.2625 # skip the tutorial
    sleep 2
    click_at 0.728 0.5635 # yes, skip it
    sleep 4
    click_at 0.5 0.738 # no thanks to the free power-up
    sleep 1
    check "the run is under way" shoot "$SHOTS/road-4-run.png"
    check "the run is not the menu" pictures_differ "$SHOTS/road-3-menu.png" "$SHOTS/road-4-run.png"
    sleep 20 # no steering: the first obstacle ends the run, and the revive offer runs out
    check "the end screen shows" shoot "$SHOTS/road-5-end.png"
    click_at 0.228 0.855 # home
    sleep 6
    check "home leads back to the menu" shoot "$SHOTS/road-6-menu.png"
    check "the game quits, saving, when the system asks it to" clean_exit
fi
check "the run's score was saved" scored
FIRST_BEST=$(best_score)
start_app "$GAME_DLL" "$RESULTS/road-again.out"
check "a second launch opens its window" window_opens
if [ -n "$WINDOW" ]; then
    sleep 18 # no questions this time: straight through the start-up scenes to the menu
    check "a second launch comes back to the menu" shoot "$SHOTS/road-7-again.png"
    check "a second launch asks no age" pictures_differ "$SHOTS/road-1-age.png" "$SHOTS/road-7-again.png"
    check "the second launch quits cleanly too" clean_exit
fi
check "a second launch keeps the saved score" kept_score "$FIRST_BEST"
rm -rf "$APP_DATA"
APP_DATA=

step "The foundation's check scene: a real click, arrow key and wheel act on it"
start_app "$SCENE_DLL" "$RESULTS/scene.out"
check "the check scene opens its window" window_opens
if [ -n "$WINDOW" ]; then
    sleep 6
    check "the check scene's picture is not blank" shoot "$SHOTS/scene-start.png"
    read -r _ _ BUTTON_X BUTTON_Y < <(grep -m1 '^button at' "$APP_OUT") || true
    click_at "${BUTTON_X:-0.5}" "${BUTTON_Y:-0.5}"
    check "a click presses the button" says "^clicked 1"
    xdotool key --window "$WINDOW" Left
    check "the left arrow moves the figure a lane" says "^lane -1"
    read -r _ _ LIST_X LIST_Y < <(grep -m1 '^list at' "$APP_OUT") || true
    wheel_at "${LIST_X:-0.5}" "${LIST_Y:-0.3}"
    check "the mouse wheel scrolls the list" says "^list scrolled"
    sleep 1
    check "the picture after them is not blank" shoot "$SHOTS/scene-after-input.png"
    check "the picture shows the change" pictures_differ "$SHOTS/scene-start.png" "$SHOTS/scene-after-input.png"
    check "the check scene exits cleanly when asked to" clean_exit
fi

step "Playtest: the smoke script, headless and in the window"
PLAYTEST_DLL=$(find tools/Playtest/bin/Release -name Playtest.dll -path '*net10.0*' | head -n 1)
playtest_smoke() { # playtest_smoke [OPTION]: plays the smoke script, its output kept with the results
    timeout 120 dotnet "$PLAYTEST_DLL" script tools/Playtest/Scripts/smoke.txt --seed 1 "$@" >>"$RESULTS/playtest.out" 2>&1
}
check "the smoke script holds headless" playtest_smoke
check "its picture is not blank" not_blank "$SHOTS/playtest-smoke.png"
check "the smoke script holds in the window" playtest_smoke --window

step "Playtest: a short soak, the autopilot playing and a monkey tapping"
playtest_soak() {
    timeout 600 dotnet "$PLAYTEST_DLL" soak --seed 1 --seeds 2 --minutes 3 >>"$RESULTS/soak.out" 2>&1 || { grep '^soak:' "$RESULTS/soak.out" | sed 's/^/    /'; return 1; }
    grep '^soak:' "$RESULTS/soak.out" | sed 's/^/    /'
}
check "two seeds of three game minutes hold" playtest_soak

echo
echo "Screenshots in $SHOTS; output and logs in $RESULTS"
! grep -q '^fail' "$WINDOW_LOG"
