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
  local package missing=() as_root=()
  for package; do
    [[ $(dpkg-query -W -f '${db:Status-Status} ' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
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

# Builds a project for release into a folder. It is compiled ahead of time, where that compiler can be had, so that it
# starts quickly: all its libraries as one image, which is compiled in one go rather than one library at a time.
publish() {
  need_build_tools
  # The fonts and icons are fetched while the packages are restored, rather than in the middle of the build.
  quietly dotnet msbuild "$root/src/Zelvan.Engine" -t:RestoreAssets -nologo &
  local assets=$!
  if dotnet restore "$1" -p:PublishReadyToRun=true >/dev/null 2>&1; then
    wait $assets
    quietly dotnet publish "$1" -c Release --no-restore -p:PublishReadyToRun=true -p:PublishReadyToRunComposite=true -o "$2"
  else
    wait $assets
    quietly dotnet publish "$1" -c Release -p:PublishReadyToRun=false -o "$2"
  fi
}

# Brings $game up to date.
build_game() {
  local stamp=$root/artifacts/play/.built
  if [[ -x $game && -e $stamp ]]; then
    # The restore of the fonts and icons changes the folder that holds them, which is no change to the game.
    [[ $(find "$root"/{src,content,assets,*.props} -name node_modules -prune -o -path "$root/assets" -o -newer "$stamp" -print 2>/dev/null) ]] || return 0
  fi

  echo "Building Zelvan..." >&2
  mkdir -p "$root/artifacts/play"
  touch "$stamp.next"
  publish "$root/src/Zelvan.Desktop" "$root/artifacts/play"
  mv "$stamp.next" "$stamp"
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
