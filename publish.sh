#!/usr/bin/env bash
# Publishes self-contained builds of both games into dist/<system>/. Name systems to publish only those.
set -euo pipefail
cd "$(dirname "$0")"

# Built apart from bin/ and obj/, so that a build for another system never mixes with the developer's own.
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

[ $# -gt 0 ] || set -- linux-x64 win-x64 osx-arm64 osx-x64
for system in "$@"; do
  rm -rf "dist/$system"
  for project in src/Desktop src/Jump; do
    dotnet publish "$project" -c Release -r "$system" --self-contained -p:PublishReadyToRun=true \
      --artifacts-path "$work" -o "dist/$system"
  done

  # Skia's debugging symbols for Windows would nearly double the folder.
  rm -f "dist/$system"/lib*.pdb
done
