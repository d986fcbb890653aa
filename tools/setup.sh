# Shared by play, test, dev and .ci/run: installs what is missing, builds, and finds a display.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
game=$root/artifacts/play/Zelvan
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

fail() {
  echo "$*" >&2
  exit 1
}

command -v dotnet >/dev/null || fail "Zelvan needs the .NET 10 SDK: https://dot.net/download"

# Installs the Debian packages that are missing. On other systems that is left to the user.
need_packages() {
  command -v apt-get >/dev/null || return 0
  local installed package missing=() as_root=()
  # One query for all of them, which every start makes.
  installed=" $(dpkg-query -W -f '${db:Status-Status}:${Package} ' "$@" 2>/dev/null || true) "
  for package; do
    [[ $installed == *" installed:$package "* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing ${missing[*]}" >&2
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2 || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2 ||
    fail "Could not install ${missing[*]}."
}

# The fonts and icons come from npm, and the painter needs fontconfig.
need_build_tools() {
  if command -v npm >/dev/null; then need_packages libfontconfig1; else need_packages libfontconfig1 nodejs npm; fi
  command -v npm >/dev/null || fail "Zelvan needs Node.js, to fetch its fonts and icons: https://nodejs.org"
}

need_graphics() {
  need_packages libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2
}

# Runs a command and shows what it printed only if it fails.
quietly() {
  local output
  output=$("$@" 2>&1) || fail "$output"
}

# The game is built in two steps. The first compiles it and starts it; the second precompiles that build in the
# background and takes its place, so that later starts are quicker. Both are always of the same sources.
built=$root/artifacts/play-jit
precompiled=$root/artifacts/play
lock=$root/artifacts/precompile.lock

# Restores a project's packages for release, with the ahead-of-time compiler where it can be had, and fails where it
# cannot. The fonts and icons are fetched meanwhile, rather than in the middle of the build.
restore_packages() {
  need_build_tools
  mkdir -p "$root/artifacts"
  quietly dotnet msbuild "$root/src/Zelvan.Engine" -t:RestoreAssets -nologo &
  local assets=$! status=0
  dotnet restore "$1" -p:PublishReadyToRun=true >/dev/null 2>&1 || status=$?
  # The fetch has said why it failed.
  wait $assets || exit
  return $status
}

# Builds a project for release into a folder, compiled ahead of time where that compiler can be had: all its libraries
# as one image, which is compiled in one go rather than one library at a time.
publish() {
  # Its references are the game's, whose intermediate files a precompile may be reading.
  wait_for_precompiling
  if restore_packages "$1"; then
    quietly dotnet publish "$1" -c Release --no-restore -p:PublishReadyToRun=true -p:PublishReadyToRunComposite=true -o "$2"
  else
    quietly dotnet publish "$1" -c Release -p:PublishReadyToRun=false -o "$2"
  fi
}

# Whether the build in a folder is newer than every source.
is_current() {
  [[ -x $1/Zelvan && -e $1/.built ]] || return 1
  # The restore of the fonts and icons changes the folder that holds them, which is no change to the game.
  [[ -z $(find "$root"/{src,content,assets,*.props} -name node_modules -prune -o -path "$root/assets" -o -newer "$1/.built" -print 2>/dev/null) ]]
}

# Whether the packages need restoring: only on the first build, and after a change to what the restore reads.
needs_restore() {
  [[ -e $built/.built && -e $root/artifacts/obj/Zelvan.Desktop/project.assets.json ]] || return 0
  local sdks
  sdks=$(dirname "$(readlink -f "$(command -v dotnet)")")/sdk
  [[ -n $(find "$root"/{src,assets,*.props} -name node_modules -prune -o \( -name '*.*proj' -o -name '*.props' -o -name '*.targets' -o -name 'package*.json' \) -newer "$built/.built" -print 2>/dev/null) ||
    -n $(find "$sdks" -maxdepth 0 -newer "$built/.built" 2>/dev/null) ]]
}

# Brings the game up to date, and points $game at the quickest build of it that is.
build_game() {
  game=$precompiled/Zelvan
  is_current "$precompiled" && return 0
  game=$built/Zelvan
  if ! is_current "$built"; then
    stop_precompiling
    echo "Building Zelvan..." >&2
    mkdir -p "$built"
    rm -f "$built/.not-precompiled"
    touch "$built/.built.next"
    if ! needs_restore || restore_packages "$root/src/Zelvan.Desktop"; then
      quietly dotnet publish "$root/src/Zelvan.Desktop" -c Release --no-restore -o "$built"
    else
      quietly dotnet publish "$root/src/Zelvan.Desktop" -c Release -o "$built"
      echo "The ahead-of-time compiler could not be had." >"$built/.not-precompiled"
    fi
    mv "$built/.built.next" "$built/.built"
  fi
  precompile_later
}

is_precompiling() { [[ -e $lock ]] && ! flock -n "$lock" true; }

# Starts precompiling the built game, unless that is running or cannot be done. The lock is taken here and handed to
# the background job, which runs on after this script in a session of its own, at the lowest priority.
precompile_later() {
  [[ -e $built/.not-precompiled ]] && return 0
  exec 9>>"$lock"
  if flock -n 9; then
    (setsid nice -n 19 bash -c 'source "$0" && precompile' "$root/tools/setup.sh" </dev/null >"$root/artifacts/precompile.log" 2>&1 &)
  fi
  exec 9>&-
}

# Runs in the background, holding the lock on descriptor 9, which its own commands do not inherit: a command that
# outlived it would otherwise keep the lock.
precompile() {
  echo $$ >"$root/artifacts/precompile.pid"
  local next=$precompiled.next images=$root/artifacts/obj/Zelvan.Desktop/release/R2R
  # The image is compiled again only when its libraries have changed, unless a precompile that did not finish left
  # one that looks up to date.
  [[ ! -e $images.unfinished ]] || rm -rf "$images"
  touch "$images.unfinished"
  rm -rf "$next"
  if dotnet publish "$root/src/Zelvan.Desktop" -c Release --no-restore --no-build -nodeReuse:false \
    -p:PublishReadyToRun=true -p:PublishReadyToRunComposite=true -o "$next" 9>&-; then
    rm "$images.unfinished"
    touch -r "$built/.built" "$next/.built"
    rm -rf "$precompiled"
    mv "$next" "$precompiled"
  else
    echo "The precompile failed: see artifacts/precompile.log." >"$built/.not-precompiled"
  fi
}

# Stops a precompile that is running, which a new build would overwrite from under it.
stop_precompiling() {
  is_precompiling || return 0
  local pid
  pid=$(<"$root/artifacts/precompile.pid")
  # Only the group that the job leads, and only while the job is the one that wrote the file.
  if [[ $pid =~ ^[0-9]+$ && $(tr '\0' ' ' <"/proc/$pid/cmdline" 2>/dev/null) == *precompile* ]]; then
    kill -- -"$pid" 2>/dev/null || true
  fi
  flock -w 60 "$lock" true || fail "An earlier precompile of the game would not stop."
}

wait_for_precompiling() {
  if is_precompiling; then
    echo "Waiting for the game's precompile..." >&2
    flock "$lock" true
  fi
}

# Brings the game up to date, precompiled where that can be done, for figures that are the player's.
build_precompiled_game() {
  build_game
  wait_for_precompiling
  build_game
  [[ $game == "$precompiled/Zelvan" ]] || echo "The game could not be precompiled: the figures are of a slower start." >&2
}

# Where there is no display, starts one of our own that ends with this script.
need_display() {
  need_graphics
  [[ -z ${DISPLAY:-} && $OSTYPE == linux* ]] || return 0
  command -v Xvfb >/dev/null || need_packages xvfb
  local number
  exec 8< <(exec Xvfb -displayfd 1 -screen 0 2560x1440x24 -nolisten tcp -noreset 2>/dev/null)
  trap "kill $!" EXIT
  read -r -u 8 number || fail "Xvfb did not start."
  export DISPLAY=:$number
}
