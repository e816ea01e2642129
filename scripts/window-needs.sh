# What the real window needs, for the tests and the benchmark alike: a virtual display, a way to click in it, and OpenGL
# in software. Sourced, not run: `install_window_needs` installs what is missing on Debian and names it elsewhere.

window_packages=(xvfb xdotool libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1 libxtst6)

install_window_needs() {
  if command -v dpkg-query >/dev/null; then
    local missing=() package
    for package in "${window_packages[@]}"; do
      [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
    done
    if ((${#missing[@]})); then
      echo "Installing ${missing[*]}"
      local as_root=()
      ((EUID == 0)) || as_root=(sudo)
      "${as_root[@]}" apt-get update -qq
      "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
    fi
  elif ! command -v Xvfb >/dev/null || ! command -v xdotool >/dev/null; then
    echo "The real window needs this system's equivalents of the Debian packages: ${window_packages[*]}" >&2
    return 1
  fi
}
