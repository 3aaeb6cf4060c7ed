#!/usr/bin/env bash
# Publishes the game self-contained for each system it ships on, packs each build into the archive that is handed out,
# checks what every archive holds, then starts the Linux build, and the Windows build under Wine, in virtual displays
# until their first level is under way.
#
#   tools/publish.sh                  # all three systems: artifacts/publish/RID and artifacts/publish/FinToFur-RID.*
#   tools/publish.sh linux-x64        # only the ones named
#   NO_START=1 tools/publish.sh       # publish and check, without starting the builds
#   BUILT=1 tools/publish.sh          # the tests and tools are built already, as in test.sh: don't build them again
set -euo pipefail
cd "$(dirname "$0")/.."
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

OUT=artifacts/publish
ICONS=artifacts/publishing/icons
PACKAGING=src/FinToFur/Packaging
SYSTEMS=("$@")
((${#SYSTEMS[@]})) || SYSTEMS=(linux-x64 win-x64 osx-arm64)

# Where each system's build lies inside what is unpacked: a macOS program is a bundle, with its code in Contents/MacOS.
build_of() {
  case $1 in
    osx-*) echo "$OUT/$1/FinToFur.app/Contents/MacOS" ;;
    *) echo "$OUT/$1" ;;
  esac
}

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
SKIA=$(grep -o 'Include="SkiaSharp" Version="[^"]*' Directory.Packages.props | grep -o '[^"]*$')
VERSION=$(dotnet msbuild src/FinToFur/FinToFur.csproj -getProperty:Version)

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

# Packs a build as its system's players expect it: Linux and Windows a FinToFur folder, macOS the app bundle.
pack() {
  local system=$1 archive stage
  case $system in
    linux-*)
      cp "$ICONS/FinToFur.png" "$PACKAGING/FinToFur.desktop" "$OUT/$system/"
      archive=$OUT/FinToFur-$system.tar.gz
      tar -C "$OUT" --transform "s,^$system,FinToFur," --owner=0 --group=0 -cf - "$system" | gzip -9 >"$archive"
      ;;
    win-*)
      archive=$PWD/$OUT/FinToFur-$system.zip
      stage=$(mktemp -d)
      ln -s "$PWD/$OUT/$system" "$stage/FinToFur"
      rm -f "$archive"
      (cd "$stage" && zip -qr9 "$archive" FinToFur)
      rm -r "$stage"
      ;;
    osx-*)
      local app=$OUT/$system/FinToFur.app
      mkdir -p "$app/Contents/Resources"
      cp "$ICONS/FinToFur.icns" "$app/Contents/Resources/"
      sed "s/@VERSION@/$VERSION/g" "$PACKAGING/Info.plist" >"$app/Contents/Info.plist"
      archive=$PWD/$OUT/FinToFur-$system.zip
      rm -f "$archive"
      (cd "$OUT/$system" && zip -qr9 -y "$archive" FinToFur.app)
      ;;
  esac
}

# Wine makes its prefix, a Windows of its own, on its first start: it does so while the builds are made. It is told not to
# offer its own .NET Framework and browser, which would wait for a click; but the game needs its loader of .NET libraries.
wine=""
if [[ " ${SYSTEMS[*]} " == *" win-x64 "* && -z ${NO_START:-} ]]; then
  wine=$(command -v wine64 || command -v wine || echo /usr/lib/wine/wine64)
  [[ -x $wine ]] || { echo "Wine is missing: apt-get install wine64" >&2; exit 1; }
  export WINEPREFIX WINEDEBUG=-all
  WINEPREFIX=$(mktemp -d -t fin-to-fur-wine-XXXXXX)
  trap '"$(dirname "$wine")/wineserver" -k 2>/dev/null || true; rm -rf "$WINEPREFIX" "$WINEPREFIX.log"' EXIT
  env -u DISPLAY WINEDLLOVERRIDES="mscoree,mshtml=" "$wine" wineboot --init >"$WINEPREFIX.log" 2>&1 &
  wineboot=$!
fi

echo "Rendering the icons"
dotnet run -c Release ${BUILT:+--no-build} --project tools/Playtest -- icons --out "$ICONS" >/dev/null

for system in "${SYSTEMS[@]}"; do
  echo "Publishing $system"
  rm -rf "${OUT:?}/$system"
  build=$(build_of "$system")
  # In a tree of its own, so that its restores never rewrite what the tests running beside it read.
  dotnet publish src/FinToFur/FinToFur.csproj -c Release -r "$system" --self-contained -v quiet -o "$build" \
    -p:ArtifactsPath="$PWD/artifacts/publishing" -p:IconFolder="$PWD/$ICONS"
  for file in $(needs "$system"); do
    [[ -s $build/$file ]] || { echo "The $system build lacks $file" >&2; exit 1; }
  done
  add_notices "$build" "$system"
  pack "$system"
done

tests=(-class "*PublishedArchiveTests")
[[ " ${SYSTEMS[*]} " == *" linux-x64 "* && -z ${NO_START:-} ]] && tests+=(-class "*PublishedLinuxBuildTests")
if [[ -n $wine ]]; then
  wait "$wineboot" || { cat "$WINEPREFIX.log" >&2; exit 1; }
  # Its server would go on serving the prefix for a while, on no display or the wrong one.
  "$(dirname "$wine")/wineserver" -k 2>/dev/null || true
  tests+=(-class "*PublishedWindowsBuildTests")
fi

echo "Checking the archives and starting the builds"
FIN_TO_FUR_ARCHIVES=$PWD/$OUT FIN_TO_FUR_SYSTEMS="${SYSTEMS[*]}" FIN_TO_FUR_WINE=$wine \
  dotnet run -c Release ${BUILT:+--no-build} --project tests/FinToFur.Tests -- -noLogo -noColor "${tests[@]}" \
  ${RESULT_XML:+-result-xml "$RESULT_XML"}
