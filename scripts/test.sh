#!/usr/bin/env bash
# Builds everything, checks the formatting and runs every test, those in a real window included.
set -euo pipefail
cd "$(dirname "$0")/.."

# What the window tests need: a virtual display, a way to click in it, and OpenGL in software.
packages=(xvfb xdotool libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1 libxtst6)

if command -v dpkg-query >/dev/null; then
  missing=()
  for package in "${packages[@]}"; do
    [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  if ((${#missing[@]})); then
    echo "Installing ${missing[*]}"
    as_root=()
    ((EUID == 0)) || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
  fi
elif ! command -v Xvfb >/dev/null || ! command -v xdotool >/dev/null; then
  echo "The window tests need this system's equivalents of the Debian packages: ${packages[*]}" >&2
  exit 1
fi

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
dotnet build -c Release
dotnet format whitespace --folder --verify-no-changes --exclude '**/bin' '**/obj'
# A test still running after five minutes is taken to hang: the run stops there and names it. The slowest tests take
# about half a minute, under one when a fault makes them work harder; no dump is written, as nothing reads it.
dotnet test -c Release --no-build --blame-hang-timeout 5m --blame-hang-dump-type none
