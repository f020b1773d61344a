#!/usr/bin/env bash
# Checks the formatting, builds with warnings as errors, runs every test, checks the content, and plays: well, then at random.
source "$(dirname "$0")/scripts/common.sh"
cd "$root"

require_packages "${game_packages[@]}" "${window_test_packages[@]}"
dotnet format whitespace --folder --exclude artifacts --verify-no-changes
build Pipstorm.slnx

# The window tests start the game as a player gets it: self-contained, and far from the checkout.
if [[ $(uname) == Linux ]]; then
  published=$(mktemp -d)
  trap 'rm -rf "$published"' EXIT
  dotnet publish src/Desktop --use-current-runtime --self-contained --output "$published" --verbosity quiet -nodeReuse:false
  export PIPSTORM_PROGRAM=$published/Pipstorm
fi

dotnet test tests --configuration Release --no-build "$@"
./playtest.sh content
./playtest.sh play --seed 1 --hours 1 --keep artifacts/opening-hour
./playtest.sh monkey --seed 1 --hours 1 --from artifacts/opening-hour
