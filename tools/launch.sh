# Shared by ./play and ./dev, which set $root.
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# build_if_stale PROJECT NAME FOLDER...
# Publishes PROJECT to artifacts/NAME, unless nothing in the folders has changed since the last time.
build_if_stale() {
  local project=$root/$1 output=$root/artifacts/$2 log
  shift 2
  if ! command -v dotnet >/dev/null; then
    echo "Quillonmoor needs the .NET 10 SDK, and there is no dotnet command on the PATH." >&2
    exit 1
  fi
  if [[ -f $output/built && -z $(cd "$root" && find "$@" Directory.*.props -newer "$output/built" -print -quit) ]]; then
    return
  fi

  echo "Building..."
  rm -rf "$output/built" "$output/content"
  mkdir -p "$output"
  # Stamped before the build, so that a file saved meanwhile counts as changed.
  touch "$output/building"
  if ! log=$(dotnet publish "$project" --configuration Release --output "$output" --verbosity quiet 2>&1); then
    echo "$log" >&2
    exit 1
  fi
  mv "$output/building" "$output/built"
}
