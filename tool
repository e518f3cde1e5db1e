#!/usr/bin/env bash
# The workbench for whoever works on the game. ./tool --help lists the verbs.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"

build_if_stale tool dotnet build "$root/src/tools" -c Release -v quiet
exec dotnet "$root/artifacts/bin/Mossgate.Tools/release/Mossgate.Tools.dll" "$@"
