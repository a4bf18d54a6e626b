#!/usr/bin/env bash
# Drives round the island at each quality level in a real window and keeps the states drawn in desktop/CompileAhead, which
# the game compiles beside its menu. Run it after changing a shader, a material or how the island is drawn, on a desktop or
# under xvfb-run.
set -euo pipefail
cd "$(dirname "$(readlink -f "$0")")/.."

dotnet publish tests/Speed -c Release -o artifacts/speed --nologo --verbosity quiet >&2
for level in 0 1 2 3 4 5; do
    artifacts/speed/QuenliRoads.Speed --quality "$level" --seconds 20 --record desktop/CompileAhead > /dev/null
done
