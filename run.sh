#!/usr/bin/env bash
# Builds and starts the game. Options go to the game; see ./run.sh --help.
set -euo pipefail
root=$(dirname "$(readlink -f "$0")")
source "$root/scripts/packages.sh"

install_missing "${GAME_PACKAGES[@]}"
dotnet publish "$root/app" -c Release -o "$root/out" --nologo --verbosity quiet >&2
exec "$root/out/quenli-roads" "$@"
