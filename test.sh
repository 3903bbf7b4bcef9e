#!/usr/bin/env bash
# Checks the formatting, builds, and runs every test and journey under a virtual screen, then opens the real window
# and plays it a key and a click. Installs what it lacks on Debian. The last line is always "N passed, N failed".
#
#   ./test.sh                       everything
#   WINDOW_CHECK=auto ./test.sh     skip, rather than fail, when the game opens no window
#   WINDOW_CHECK=off ./test.sh      leave the window alone
set -uo pipefail
cd "$(dirname "$0")"

results="$PWD/TestResults"
window_check="${WINDOW_CHECK:-required}"
window_name="${WINDOW_NAME:-Strivo}"

summary() {
  echo "$1 passed, $2 failed"
  exit $(($2 > 0 ? 1 : 0))
}

install_missing() {
  command -v dpkg >/dev/null && command -v apt-get >/dev/null || return 0
  local wanted=(xvfb xauth libgl1-mesa-dri libgl1 libegl1 mesa-utils fonts-noto-core fonts-noto-cjk xdotool imagemagick sox)
  local missing=()
  for package in "${wanted[@]}"; do
    dpkg -s "$package" >/dev/null 2>&1 || missing+=("$package")
  done
  [ ${#missing[@]} -eq 0 ] && return 0

  local sudo=()
  if [ "$(id -u)" -ne 0 ]; then
    command -v sudo >/dev/null || { echo "Missing ${missing[*]}, and without root or sudo they cannot be installed."; return 1; }
    sudo=(sudo)
  fi
  echo "Installing ${missing[*]}"
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get update -qq &&
    "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" </dev/null
}

# Counts from the test results, so that the summary does not depend on the console logger's wording.
count() {
  grep -o "<Counters [^>]*" "$results/results.trx" | grep -o " $1=\"[0-9]*\"" | grep -o "[0-9]*" || echo 0
}

# --- The window: a real key and a real click must change the picture. ---------------------------------------------
# The game runs on a data folder of its own, so that the first screens of a fresh save come up, and the picture is
# first left to settle, so that a change after the key and the click is theirs and not the intro's.
# Returns 0 when the picture changed, 1 when it did not, 2 when no window appeared.
check_window() {
  local desktop=src/Strivo.Desktop/bin/Release/net10.0/Strivo.Desktop.dll
  local before="$results/window-before.png" after="$results/window-after.png" earlier="$results/window-earlier.png"
  local data
  data=$(mktemp -d)
  dotnet "$desktop" --data "$data" >"$results/window.log" 2>&1 &
  local game=$! window=""
  for _ in $(seq 1 60); do
    kill -0 "$game" 2>/dev/null || break
    # Not every toolkit marks its window with the process id, so the title serves too.
    window=$( (xdotool search --onlyvisible --pid "$game" || xdotool search --onlyvisible --name "$window_name") 2>/dev/null | head -n 1)
    [ -n "$window" ] && break
    sleep 1
  done
  if [ -z "$window" ]; then
    kill "$game" 2>/dev/null
    wait "$game" 2>/dev/null
    rm -rf "$data"
    return 2
  fi

  # The intro plays for some seconds; then the privacy question stands still and waits for an answer.
  import -window root "$earlier"
  local settled=no
  for _ in $(seq 1 40); do
    sleep 1
    import -window root "$before"
    if [ "$(compare -metric AE "$earlier" "$before" null: 2>&1 | grep -o "^[0-9.e+]*")" = "0" ]; then
      settled=yes
      break
    fi
    cp "$before" "$earlier"
  done
  echo "The window's picture settled: $settled."

  # Focused and then typed through the X test extension, as a keyboard and a mouse would; there is no window manager.
  xdotool windowfocus --sync "$window" 2>/dev/null || xdotool windowfocus "$window"
  xdotool key Return
  sleep 1
  local WIDTH=1280 HEIGHT=720
  eval "$(xdotool getwindowgeometry --shell "$window" | grep -E '^(WIDTH|HEIGHT)=')"
  xdotool mousemove --window "$window" $((WIDTH / 2)) $((HEIGHT / 2)) click 1
  sleep 2
  import -window root "$after"
  kill "$game" 2>/dev/null
  wait "$game" 2>/dev/null
  rm -rf "$data"

  local changed
  changed=$(compare -metric AE "$before" "$after" null: 2>&1 | grep -o "^[0-9.e+]*")
  echo "The window's picture changed in ${changed:-0} pixels after a key and a click."
  [ "$settled" = yes ] && [ "${changed:-0}" != "0" ]
}

# --- Two whole quick matches: the bot plays them from home to home through the keys, without a window. ----------------
# Returns 0 when both finished without an error.
check_matches() {
  local playtest=tools/Strivo.Playtest/bin/Release/net10.0/Strivo.Playtest.dll
  dotnet "$playtest" matches --count 2 --seed 1 >"$results/matches.log" 2>&1
  local result
  result=$(tail -n 1 "$results/matches.log")
  echo "Two matches by the bot: $result"
  echo "$result" | grep -q '"finished":2,"errors":0,'
}

# --- Under the virtual screen: the tests, the journeys and the window. -----------------------------------------------
if [ "${1:-}" = "--under-display" ]; then
  export LIBGL_ALWAYS_SOFTWARE=1 SDL_AUDIODRIVER="${SDL_AUDIODRIVER:-dummy}"
  dotnet test -c Release --no-build tests/Strivo.Tests.csproj --results-directory "$results" \
    --logger "trx;LogFileName=results.trx" --logger "console;verbosity=minimal" --blame-hang-timeout 5m
  [ -f "$results/results.trx" ] || { echo "The tests left no results."; summary 0 1; }
  passed=$(count passed) failed=$(count failed)

  if check_matches; then
    passed=$((passed + 1))
  else
    echo "The bot's matches did not all finish (see $results/matches.log)."
    failed=$((failed + 1))
  fi

  dotnet tools/Strivo.Playtest/bin/Release/net10.0/Strivo.Playtest.dll monkey --seeds 3 --minutes 2 >"$results/monkey.log" 2>&1 && passed=$((passed + 1)) || { echo "The monkey found a failure or a dead end (see $results/monkey.log): $(tail -n 1 "$results/monkey.log")"; failed=$((failed + 1)); }

  if [ "$window_check" != "off" ]; then
    check_window
    case $? in
      0) passed=$((passed + 1)) ;;
      2) if [ "$window_check" = "required" ]; then
           echo "The game opened no window (see $results/window.log)."
           failed=$((failed + 1))
         else
           echo "SKIPPED the window check: the game opened no window."
         fi ;;
      *) echo "The window did not settle, or did not change after a key and a click."; failed=$((failed + 1)) ;;
    esac
  fi
  summary "$passed" "$failed"
fi

# --- On the host: tools, formatting and the build. ----------------------------------------------------------------
rm -rf "$results" && mkdir -p "$results"
install_missing || summary 0 1
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

echo "Checking the formatting"
dotnet format --verify-no-changes || { echo "Run dotnet format to mend the formatting."; summary 0 1; }

echo "Building"
dotnet build -c Release --nologo -clp:ErrorsOnly || summary 0 1

echo "Testing under a virtual screen"
exec xvfb-run -a -s "-screen 0 1920x1080x24" "$0" --under-display
