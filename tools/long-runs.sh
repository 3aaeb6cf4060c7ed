#!/usr/bin/env bash
# The hardening runs that are too long for test.sh, which runs a short form of each: ten hours of monkey over the four
# shipped configurations, the whole campaign in each configuration, 200 kills of a process that is saving, and every stored
# and remote key with every bad value; and a soak of 150 game minutes from a fresh save, whose log holds what the game
# keeps at minute 5 and at the end. They run side by side, eleven processes at once.
#
#   tools/long-runs.sh                 # everything, logs in artifacts/long-runs
#   MONKEY_MINUTES=60 tools/long-runs.sh   # a shorter monkey: game minutes for each configuration
set -uo pipefail
cd "$(dirname "$0")/.."
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

LOGS=artifacts/long-runs
CONFIGURATIONS=(0 1 2 3)
MONKEY_MINUTES=${MONKEY_MINUTES:-150}

rm -rf "$LOGS"
mkdir -p "$LOGS"
dotnet build -c Release -v quiet || { echo "The build failed." >&2; exit 1; }

names=()
pids=()
start() {
  names+=("$1")
  "${@:2}" >"$LOGS/$1.log" 2>&1 &
  pids+=($!)
}

for version in "${CONFIGURATIONS[@]}"; do
  start "monkey-$version" dotnet run -c Release --no-build --project tools/Playtest -- monkey --minutes "$MONKEY_MINUTES" --config-version "$version"
  start "campaign-$version" dotnet run -c Release --no-build --project tools/Playtest -- campaign --config-version "$version"
done
start kills env FIN_TO_FUR_KILLS=200 dotnet run -c Release --no-build --project tests/Platform.Tests -- -noLogo -noColor -method "*when_killed*"
start soak dotnet run -c Release --no-build --project tools/Playtest -- bench --soak 150
start bad-values env FIN_TO_FUR_EVERY_BAD_VALUE=1 dotnet run -c Release --no-build --project tests/Content.Tests -- -noLogo -noColor -class "*BadValueTests"

passed=0
failed=0
for i in "${!names[@]}"; do
  if wait "${pids[i]}"; then
    passed=$((passed + 1))
    printf '%-12s ok\n' "${names[i]}"
  else
    failed=$((failed + 1))
    printf '%-12s failed, see %s\n' "${names[i]}" "$LOGS/${names[i]}.log"
  fi
done

echo "$passed passed, $failed failed"
((failed == 0))
