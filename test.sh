#!/usr/bin/env bash
# Checks formatting, builds, runs every test, then starts the real game in a window under Xvfb.
set -euo pipefail
cd "$(dirname "$0")"
# TODO: formatting check, Xvfb window run.
dotnet build Varokan.slnx -c Release -warnaserror
dotnet test Varokan.slnx -c Release --no-build
