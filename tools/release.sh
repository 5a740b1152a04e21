#!/usr/bin/env bash
# Writes the releases into artifacts/: for each platform a folder and its archive, a zip for Windows and a tar.gz for the others.
# Names platforms to make only those: tools/release.sh linux-x64. Needs the .NET SDK, tar, and zip for Windows; the other
# platforms' runtimes come from NuGet.
set -euo pipefail
cd "$(dirname "$0")/.."

platforms=("$@")
((${#platforms[@]})) || platforms=(linux-x64 win-x64 osx-arm64 osx-x64)

# Said before anything is built, rather than after minutes of it.
needed=(dotnet tar)
[[ " ${platforms[*]}" == *" win-"* ]] && needed+=(zip)
for program in "${needed[@]}"; do
  command -v "$program" >/dev/null || { echo "release.sh needs $program, which is not installed." >&2; exit 1; }
done
version=$(dotnet msbuild src/Vantak.Desktop -getProperty:Version)
mkdir -p artifacts

for platform in "${platforms[@]}"; do
  started=$SECONDS
  published=src/Vantak.Desktop/bin/Release/net10.0/$platform/publish
  rm -rf "$published"
  dotnet publish src/Vantak.Desktop -c Release -r "$platform" -v quiet -nologo

  name=vantak-$version-$platform
  rm -rf "artifacts/$name" "artifacts/$name".*
  case $platform in
    osx-*)
      # An unpacked bundle is the app itself.
      mkdir "artifacts/$name"
      cp -a "$published/Vantak.app" "artifacts/$name/"
      archive=$name.tar.gz
      tar -C "artifacts/$name" --owner=0 --group=0 -czf "artifacts/$archive" Vantak.app
      ;;
    win-*)
      cp -a "$published" "artifacts/$name"
      archive=$name.zip
      (cd artifacts && zip -qr9 "$archive" "$name")
      ;;
    *)
      cp -a "$published" "artifacts/$name"
      archive=$name.tar.gz
      tar -C artifacts --owner=0 --group=0 -czf "artifacts/$archive" "$name"
      ;;
  esac
  printf '%-10s %4d MB unpacked, %3d MB packed, in %d s: artifacts/%s\n' "$platform" \
    "$(du -sm "artifacts/$name" | cut -f1)" "$(($(stat -c %s "artifacts/$archive") >> 20))" $((SECONDS - started)) "$archive"
done
