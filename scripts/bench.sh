#!/usr/bin/env bash
# Builds and runs the benchmark, on a virtual display when there is no real one. See bench/README.md.
set -euo pipefail
cd "$(dirname "$0")/.."

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
dotnet build -c Release -v quiet bench/Zelbrin3D.Bench

display=()
if [[ $(uname) == Linux && -z ${DISPLAY:-}${WAYLAND_DISPLAY:-} ]]; then
  source scripts/window-needs.sh
  install_window_needs
  display=(xvfb-run -a -s "-screen 0 1400x1100x24")
fi
"${display[@]}" dotnet bench/Zelbrin3D.Bench/bin/Release/net10.0/Zelbrin3D.Bench.dll "$@"
