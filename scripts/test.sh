#!/usr/bin/env bash
# Builds everything, checks the formatting and runs every test, those in a real window included.
set -euo pipefail
cd "$(dirname "$0")/.."

source scripts/window-needs.sh
install_window_needs

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
dotnet build -c Release
dotnet format whitespace --folder --verify-no-changes --exclude '**/bin' '**/obj'
# A test still running after five minutes is taken to hang: the run stops there and names it. The slowest tests take
# about half a minute, under one when a fault makes them work harder; no dump is written, as nothing reads it.
dotnet test -c Release --no-build --blame-hang-timeout 5m --blame-hang-dump-type none
