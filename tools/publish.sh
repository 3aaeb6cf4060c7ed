#!/usr/bin/env bash
# Publishes the game self-contained for each system it ships on, checks that each build holds its native libraries,
# and starts the Linux build in a virtual display until its first level is under way.
#
#   tools/publish.sh                  # all three systems into artifacts/publish/RID
#   tools/publish.sh linux-x64        # only the ones named
#   NO_START=1 tools/publish.sh       # publish and check, without starting the Linux build
#   BUILT=1 tools/publish.sh          # the tests are built already, as in test.sh: don't build them again
set -euo pipefail
cd "$(dirname "$0")/.."
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

OUT=artifacts/publish
SYSTEMS=("$@")
((${#SYSTEMS[@]})) || SYSTEMS=(linux-x64 win-x64 osx-arm64)

# What a build must hold to start where no .NET is installed: its launcher, the runtime, and the native window and painting libraries.
needs() {
  case $1 in
    linux-*) echo FinToFur libcoreclr.so libSDL3.so libSkiaSharp.so ;;
    win-*) echo FinToFur.exe coreclr.dll SDL3.dll libSkiaSharp.dll ;;
    osx-*) echo FinToFur libcoreclr.dylib libSDL3.dylib libSkiaSharp.dylib ;;
    *) echo "No list of libraries for $1" >&2 && return 1 ;;
  esac
}

skia_natives() {
  case $1 in
    linux-*) echo linux.nodependencies ;;
    win-*) echo win32 ;;
    osx-*) echo macos ;;
  esac
}

PACKAGES=$(dotnet nuget locals global-packages --list | sed 's/^global-packages: //')

# The notices that must travel with the libraries: ours, the runtime's, and those of what is built into the native Skia.
add_notices() {
  local build=$1 system=$2 runtime
  runtime=$(grep -o '"runtimepack.Microsoft.NETCore.App.Runtime.[^/]*/[^"]*' "$build/FinToFur.deps.json" | head -1 | cut -d/ -f2)
  cp THIRD-PARTY-NOTICES.md "$build/"
  cp "$PACKAGES/microsoft.netcore.app.runtime.$system/$runtime/THIRD-PARTY-NOTICES.TXT" "$build/dotnet-THIRD-PARTY-NOTICES.txt"
  cp "$PACKAGES/microsoft.netcore.app.runtime.$system/$runtime/LICENSE.TXT" "$build/dotnet-LICENSE.txt"
  cp "$PACKAGES/skiasharp/$SKIA/LICENSE.txt" "$build/skiasharp-LICENSE.txt"
  cp "$PACKAGES/skiasharp.nativeassets.$(skia_natives "$system")/$SKIA/THIRD-PARTY-NOTICES.txt" "$build/skia-THIRD-PARTY-NOTICES.txt"
}
SKIA=$(grep -o 'Include="SkiaSharp" Version="[^"]*' Directory.Packages.props | grep -o '[^"]*$')

for system in "${SYSTEMS[@]}"; do
  echo "Publishing $system"
  rm -rf "${OUT:?}/$system"
  # In a tree of its own, so that its restores never rewrite what the tests running beside it read.
  dotnet publish src/FinToFur/FinToFur.csproj -c Release -r "$system" --self-contained -v quiet -o "$OUT/$system" \
    -p:ArtifactsPath="$PWD/artifacts/publishing"
  for file in $(needs "$system"); do
    [[ -s $OUT/$system/$file ]] || { echo "The $system build lacks $file" >&2; exit 1; }
  done
  add_notices "$OUT/$system" "$system"
done

if [[ " ${SYSTEMS[*]} " == *" linux-x64 "* && -z ${NO_START:-} ]]; then
  echo "Starting the linux-x64 build"
  FIN_TO_FUR_PUBLISHED=$PWD/$OUT/linux-x64/FinToFur dotnet run -c Release ${BUILT:+--no-build} --project tests/FinToFur.Tests -- \
    -noLogo -noColor -method "*published_build*" ${RESULT_XML:+-result-xml "$RESULT_XML"}
fi
