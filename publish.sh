#!/usr/bin/env bash
# Makes self-contained archives of the game in artifacts/publish: for Linux, Windows and macOS, or for the runtimes named.
#   ./publish.sh              all three
#   ./publish.sh linux-x64    only that one
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

runtimes=("$@")
((${#runtimes[@]} > 0)) || runtimes=(linux-x64 win-x64 osx-arm64)
project=src/desktop/Wispshot.Desktop.csproj
version=$(dotnet msbuild "$project" -getProperty:Version)
out=$PWD/artifacts/publish

for runtime in "${runtimes[@]}"; do
  case $runtime in
    linux-* | osx-*) archive=Wispshot-$version-$runtime.tar.gz ;;
    win-*) archive=Wispshot-$version-$runtime.zip ;;
    *) echo "publish.sh: $runtime is none of linux-*, win-* or osx-*." >&2; exit 2 ;;
  esac
  [[ $runtime != win-* ]] || command -v zip >/dev/null || { echo "publish.sh: a Windows archive needs zip." >&2; exit 1; }

  # The content comes with it, and the licences of everything in it (see the project file and src/publishing).
  folder=$out/$runtime/Wispshot-$version
  rm -rf "$out/$runtime" "${out:?}/$archive"
  # Compiled ahead into one image with the runtime, so that the start has next to nothing left to compile.
  dotnet publish "$project" -c Release -r "$runtime" --self-contained -p:PublishReadyToRun=true -p:PublishReadyToRunComposite=true \
    -o "$folder" -v quiet
  # The menu's entry takes the icon that the game's window draws for itself.
  [[ $runtime != linux-* ]] || dotnet run -c Release --project src/workbench -v quiet -- icon "$folder/Wispshot.png"

  if [[ $runtime == win-* ]]; then
    (cd "$out/$runtime" && zip -qr9 "$out/$archive" "Wispshot-$version")
  else
    tar -C "$out/$runtime" -czf "$out/$archive" "Wispshot-$version"
  fi
  echo "$out/$archive"
done
