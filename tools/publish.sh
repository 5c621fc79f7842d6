#!/usr/bin/env bash
# Makes self-contained folders of the game under artifacts/, each with the licences of what it bundles.
# Usage: tools/publish.sh [RUNTIME...]    by default linux-x64, win-x64 and osx-arm64
set -euo pipefail
cd "$(dirname "$0")/.."

[ $# -gt 0 ] || set -- linux-x64 win-x64 osx-arm64
packages=$(dotnet nuget locals global-packages --list --force-english-output | sed 's/^[^:]*: //' | tr -d '\r')

# Prints the text of an element of a package's manifest.
manifest() { sed -En "s|.*<$2( [^>]*)?>([^<]*)</$2>.*|\2|p" "$1"/*.nuspec; }

# Prints a package's own licence files. One that only names its licence gets that text, under its copyright line.
licence_of() {
  local package=$1 owner
  if [ -z "$(find "$package" -maxdepth 1 -iname 'licen[cs]e*')" ]; then
    owner=$(manifest "$package" copyright)
    printf '%s\n\n' "${owner:-Copyright (c) $(manifest "$package" authors)}"
    cat "tools/licences/$(manifest "$package" license).txt"
  fi
  find "$package" -maxdepth 1 \( -iname 'licen[cs]e*' -o -iname 'third-party-notices*' \) | sort | while read -r file; do
    cat "$file"
    echo
  done
}

# The build's list of dependencies names every package that went into it, the runtime among them.
collect_licences() {
  local folder=$1 package
  mkdir "$folder/licences"
  cp tools/licences/others/* "$folder/licences"
  for package in $(sed -En 's|^    "(runtimepack\.)?([^"]*/[^"]*)": \{.*|\2|p' "$folder/Quillmere.deps.json" | grep -Ev '^(Quillmere|\.NET)'); do
    licence_of "${packages%/}/$(echo "$package" | tr '[:upper:]' '[:lower:]')" > "$folder/licences/${package%/*}.txt"
  done
}

for runtime in "$@"; do
  folder=artifacts/quillmere2-$runtime
  rm -rf "$folder"
  dotnet publish src/Quillmere.Desktop --configuration Release --runtime "$runtime" --self-contained --output "$folder" \
    -p:PublishReadyToRun=true -p:DebugType=none --nologo --verbosity quiet
  rm -f "$folder"/*.pdb
  collect_licences "$folder"
  echo "$folder"
done
