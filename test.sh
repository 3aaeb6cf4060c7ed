#!/usr/bin/env bash
# Builds everything, then runs the format check, the content check, the bot, the monkey, the published builds and every
# test project side by side.
set -uo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# What the tests of the real window need: a display, a software OpenGL, and something to click with; for the builds, a
# packer of zip archives and Wine to run the Windows one; and strace, with which tests make the disk slow or failing.
PACKAGES=(xvfb xdotool strace libgl1 libegl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxext6 libxi6 libxrandr2 libxcursor1 libxfixes3 zip wine64)
LOGS=artifacts/test-logs

give_up() {
  echo "$1" >&2
  echo "0 passed, 1 failed"
  exit 1
}

install_missing_packages() {
  if ! command -v dpkg-query >/dev/null; then
    command -v Xvfb >/dev/null && command -v xdotool >/dev/null && return
    give_up "Install Xvfb, xdotool and Mesa's OpenGL drivers, then run this again."
  fi

  local package missing=() as_root=()
  for package in "${PACKAGES[@]}"; do
    [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  ((EUID == 0)) || as_root=(sudo -n)
  echo "Installing ${missing[*]}"
  "${as_root[@]}" apt-get update -qq >"$LOGS/install.log" 2>&1
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >>"$LOGS/install.log" 2>&1 ||
    give_up "Run this, then try again: sudo apt-get install ${missing[*]}"
}

names=()
pids=()
start() {
  names+=("$1")
  timeout 30m "${@:2}" >"$LOGS/$1.log" 2>&1 &
  pids+=($!)
}

# Prints one of the totals in a test project's report.
total() {
  grep -m1 -oE '<assembly [^>]*' "$LOGS/$1.xml" | grep -oE " $2=\"[0-9]+" | grep -oE '[0-9]+$'
}

rm -rf "$LOGS"
mkdir -p "$LOGS"
command -v dotnet >/dev/null || give_up "Install the .NET 10 SDK, then run this again."
install_missing_packages
dotnet build -c Release -v quiet || give_up "The build failed."

start format dotnet format whitespace --folder --exclude artifacts --verify-no-changes
start content dotnet run -c Release --no-build --project tools/Playtest -- check
start campaign dotnet run -c Release --no-build --project tools/Playtest -- campaign
# The same game played as a newcomer plays it, by what the screen shows and a moment late: it must never be stuck.
start newcomer dotnet run -c Release --no-build --project tools/Playtest -- campaign --player naive
start monkey dotnet run -c Release --no-build --project tools/Playtest -- monkey --minutes 10
# The archives for every system, checked, with the Linux build and the Windows one under Wine started in windows of their own.
start publish env BUILT=1 RESULT_XML="$PWD/$LOGS/publish.xml" tools/publish.sh
for project in tests/*.Tests; do
  name=$(basename "$project")
  start "$name" dotnet run -c Release --no-build --project "$project" -- -noLogo -noColor -result-xml "$PWD/$LOGS/$name.xml"
done

passed=0
failed=0
for i in "${!names[@]}"; do
  name=${names[i]}
  wait "${pids[i]}"
  status=$?

  # A check counts as one test. So does a run that failed without saying which of its tests did.
  good=$((status == 0))
  bad=0
  if [[ -s $LOGS/$name.xml ]]; then
    good=$(total "$name" passed)
    bad=$(total "$name" failed)
  fi
  ((status != 0 && bad == 0)) && bad=1

  ((bad == 0)) || cat "$LOGS/$name.log"
  printf '%-16s %4d ok %4d bad\n' "$name" "$good" "$bad"
  passed=$((passed + good))
  failed=$((failed + bad))
done

echo "$passed passed, $failed failed"
((failed == 0))
