#!/usr/bin/env bash
# Takes the README's pictures again. Needs ImageMagick.
set -euo pipefail
cd "$(dirname "$(readlink -f "$0")")/.."
shot=$(mktemp --suffix .png)
trap 'rm -f "$shot"' EXIT

take() {
  local scene=$1 frames=$2 width=$3
  ./run.sh --scene "$scene" --quality 4 --frames "$frames" --screenshot "$shot"
  convert "$shot" -resize "$width" -quality 85 "docs/pictures/${scene,,}.jpg"
}

mkdir -p docs/pictures
take Menu 60 960
take World 150 640
take Garden 60 640
take Cockpit 500 640
