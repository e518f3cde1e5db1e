# Shared by ./play, ./check and ./tool. Everything here talks on standard error: standard output is for results.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if ! command -v dotnet >/dev/null; then
  echo "Mossgate needs the .NET 10 SDK: 'dotnet' is not on the PATH." >&2
  exit 1
fi

# install_packages NAME...: installs those of the Debian packages that are missing.
install_packages() {
  command -v dpkg-query >/dev/null || return 0
  local installed missing=() name as_root=() stamp="$root/artifacts/installed/$*"
  # Asking dpkg would add a noticeable wait to every start, so ask again only when its records have changed.
  [[ -f $stamp && $stamp -nt /var/lib/dpkg/status ]] && return 0

  installed=$(dpkg-query -W -f='${db:Status-Status}=${Package};' "$@" 2>/dev/null || true)
  for name in "$@"; do
    [[ ";$installed" == *";installed=$name;"* ]] || missing+=("$name")
  done
  if ((${#missing[@]} == 0)); then
    mkdir -p "${stamp%/*}"
    touch "$stamp"
    return 0
  fi

  echo "Installing ${missing[*]}" >&2
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2
}

# is_fresh STAMP: whether no source is newer than STAMP. content/ is no source: it is read where it lies.
is_fresh() {
  [[ -f $1 && -z $(find "$root/src" "$root/art" "$root"/Directory.*.props -newer "$1" -print -quit) ]]
}

# build_if_stale NAME COMMAND...: runs COMMAND when a source is newer than the last build of NAME.
build_if_stale() {
  local name=$1 stamp="$root/artifacts/$1.built"
  shift
  is_fresh "$stamp" && return 0

  take_turns build_unless_fresh "$name" "$stamp" "$@"
}

# take_turns COMMAND...: runs COMMAND once no other build is running. Builds share their output folders (./check builds the game
# where ./play publishes it), and a game published beside a build may not start.
take_turns() {
  mkdir -p "$root/artifacts"
  {
    if command -v flock >/dev/null; then flock 9; fi
    # The compiler's servers outlive the build and must not inherit the lock.
    "$@" 9>&-
  } 9>"$root/artifacts/build.lock"
}

build_unless_fresh() {
  local name=$1 stamp=$2
  shift 2
  is_fresh "$stamp" && return 0

  echo "Building $name" >&2
  # Stamped from before the build, so that an edit made while it runs counts as newer.
  touch "$stamp.pending"
  "$@" >&2
  mv -f "$stamp.pending" "$stamp"
}
