# Debian packages the game and its tests need; sourced by play.sh and test.sh.
# ensure_packages PKG...: installs what is missing as root, otherwise names it and fails.

RUNTIME_PACKAGES="libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libfontconfig1 fonts-noto-cjk"
WINDOW_TEST_PACKAGES="xvfb xdotool openbox wmctrl"

ensure_packages() {
    command -v dpkg-query >/dev/null 2>&1 || return 0 # not Debian: the system provides its own
    local missing=()
    for p in "$@"; do
        if ! dpkg-query -W -f='${Status}' "$p" 2>/dev/null | grep -q 'install ok installed'; then
            missing+=("$p")
        fi
    done
    [ ${#missing[@]} -eq 0 ] && return 0
    if [ "$(id -u)" -eq 0 ]; then
        echo "Installing ${missing[*]}" >&2
        export DEBIAN_FRONTEND=noninteractive
        apt-get update -qq >&2 && apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2 && return 0
        echo "Could not install: ${missing[*]}" >&2
        return 1
    fi
    echo "Missing system packages: ${missing[*]}" >&2
    echo "Install them with: sudo apt-get install ${missing[*]}" >&2
    return 1
}
