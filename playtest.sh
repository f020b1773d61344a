#!/usr/bin/env bash
# The developers' tools. Without arguments it lists them.
source "$(dirname "$0")/scripts/common.sh"

require_packages "${game_packages[@]}" "${window_test_packages[@]}"
build tools/Playtest
exec dotnet "$root/artifacts/bin/Playtest/release/Pipstorm.Playtest.dll" "$@"
