#!/usr/bin/env bash
# Builds everything and runs every test. Options go to dotnet test, such as --filter Missions.
set -euo pipefail
cd "$(dirname "$(readlink -f "$0")")"
source scripts/packages.sh

install_missing "${GAME_PACKAGES[@]}" "${TEST_PACKAGES[@]}"
dotnet build -c Release --nologo --verbosity quiet

# The pixel tests open windows, which belong on a screen of their own. Here everything that a test needs is at hand, so a
# test that skips itself has lost its way and fails.
run_tests() {
  ALSOFT_DRIVERS=null SDL_VIDEO_DRIVER=x11 xvfb-run --auto-servernum --server-args '-screen 0 1280x720x24 -noreset' \
    dotnet test -c Release --no-build --fail-skips on "$@"
}

# The journeys start the program itself, and take the processor to themselves once the other tests are done.
run_tests -p:Journeys=false "$@"
run_tests --project tests/Journeys "$@"
