#!/usr/bin/env bash
# Makes the README's pictures by playing the game.
set -euo pipefail
cd "$(dirname "$0")"

data=$(mktemp -d)
trap 'rm -rf "$data"' EXIT
echo '{ "ads": { "allowBanners": false } }' >"$data/services.json"

../playtest run --data "$data" --seed 3 --size 405x720 --now 2027-03-10T12:00 <<SCRIPT
levels 10
wait 2
shot salon.png
levels 1
tap btnGoToShop
wait 1
tap item8
wait 1.2
shot shop.png
back
wait 1
tap btnPlay
until playing
play careful until objChoosePallete
play careful until btnConfirm
wait 1
shot colouring.png
play careful
until btnContinue
wait 4
shot stars.png
SCRIPT
