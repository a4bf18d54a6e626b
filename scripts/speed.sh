#!/usr/bin/env bash
# Drives round the island in a real window, and prints how fast the game ran. See --help.
set -euo pipefail
cd "$(dirname "$(readlink -f "$0")")/.."

dotnet publish tests/Speed -c Release -o artifacts/speed --nologo --verbosity quiet >&2
artifacts/speed/QuenliRoads.Speed "$@"
