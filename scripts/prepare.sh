# Shared by ./play, ./test and ./workshop.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)

play_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libfontconfig1 libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2
    libxss1 libxtst6 fonts-noto-core fonts-noto-cjk)
workshop_packages=("${play_packages[@]}" xvfb xdotool)

# Installs those of the named Debian packages that are missing, or prints the command that does.
need_packages() {
    command -v dpkg-query >/dev/null || return 0
    local missing=() package
    for package in "$@"; do
        [[ $(dpkg-query -W -f='${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0
    if ((EUID != 0)); then
        echo "Some packages are missing. Run: sudo apt-get install ${missing[*]}" >&2
        exit 1
    fi
    echo "Installing ${missing[*]}" >&2
    apt-get update -qq >&2
    DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >&2
}

# Builds a project or the solution, and speaks only when that fails. The projects form a chain, so one process is quickest.
build() {
    if ! command -v dotnet >/dev/null; then
        echo "Zephrin needs the .NET 10 SDK: install it, then try again." >&2
        exit 1
    fi
    local output
    output=$(dotnet build "$root/$1" --configuration Release -maxcpucount:1 --verbosity quiet --nologo -clp:NoSummary "${@:2}" 2>&1) || {
        echo "$output" >&2
        exit 1
    }
}

built() { echo "$root/artifacts/bin/$1/release/$1.dll"; }
