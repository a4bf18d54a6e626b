# Sourced by run.sh and test.sh.

GAME_PACKAGES=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6
  fontconfig fonts-inter fonts-noto-core)
# ImageMagick reads EXR only with its extra codecs.
TEST_PACKAGES=(xvfb xauth xdotool imagemagick libmagickcore-6.q16-6-extra openexr)

# On Debian, installs those of the named packages that are missing. Other systems are left to their owners.
install_missing() {
  command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0

  local package missing=()
  for package in "$@"; do
    dpkg-query --show --showformat '${db:Status-Status}\n' "$package" 2>/dev/null | grep -qx installed || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  if ((EUID != 0)); then
    echo "Some system packages are missing. Install them with: sudo apt-get install ${missing[*]}" >&2
    return 1
  fi

  echo "Installing ${missing[*]}" >&2
  apt-get update -qq
  DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}
