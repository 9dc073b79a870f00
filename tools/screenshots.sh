#!/usr/bin/env bash
# Renews the README's pictures in docs/screenshots from the playtest tool's shots. Needs ImageMagick.
set -euo pipefail
cd "$(dirname "$0")/.."

# The README's name for each picture, and the shot it is made from.
pictures=(
  title:title-bare
  campus:campus-grown
  college:college-grown
  enrollment:enrollment-grown
  story:event-thing0-grown
  minigame:game4-grown
)

shots=$(mktemp -d)
trap 'rm -rf "$shots"' EXIT
dotnet run -c Release --project tools/Halvern.Playtest -- shots "$shots" \
  --only OpeningShots,CampusShots,CollegeShots,SchoolYearShots,EventShots,MiniGameShots

mkdir -p docs/screenshots
for picture in "${pictures[@]}"; do
  convert "$shots/${picture#*:}.png" -resize 1600x900 -strip -sampling-factor 4:4:4 -quality 85 \
    "docs/screenshots/${picture%:*}.jpg"
done
du -h docs/screenshots/*
