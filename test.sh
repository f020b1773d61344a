#!/usr/bin/env bash
# Checks the formatting, builds with warnings as errors, runs every test, checks the content and plays the opening hour.
source "$(dirname "$0")/scripts/common.sh"
cd "$root"

require_packages "${game_packages[@]}" "${window_test_packages[@]}"
dotnet format whitespace --folder --exclude artifacts --verify-no-changes
build Pipstorm.slnx
dotnet test tests --configuration Release --no-build "$@"
./playtest.sh content
./playtest.sh play --seed 1 --hours 1
