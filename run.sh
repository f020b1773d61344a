#!/usr/bin/env bash
# Builds and starts the game. With --phone it runs as on a phone.
source "$(dirname "$0")/scripts/common.sh"

require_packages "${game_packages[@]}"
build src/Desktop
exec dotnet "$root/artifacts/bin/Desktop/release/Pipstorm.dll" "$@"
