#!/usr/bin/env bash
# Cuts Noto Sans down to the fonts of the Japanese, Korean and Chinese bundles. Needs npm, python3 and pyftsubset (fonttools).
set -euo pipefail
cd "$(dirname "$0")"
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

# Besides a language's own texts: Latin letters, punctuation, and the radicals that dates are written with.
always=20-7E,A0-FF,2026,2F47,2F49,3000-3002

# subset CODE NAME FAMILY ENCODING FIRST LAST: rows FIRST to LAST of the national encoding are what most names are typed in.
subset() {
    local package=noto-sans-${3,,} fonts=$1/fonts
    (cd "$work" && tar -xzf "$(npm pack --silent "@expo-google-fonts/$package@0.4.3")")
    python3 -c "
import sys
codes = (bytes([row, cell]) for row in range($5, $6 + 1) for cell in range(0xA1, 0xFF))
sys.stdout.buffer.write(''.join(code.decode('$4', 'ignore') for code in codes).encode() + '年년월일'.encode())" |
        cat - "$1"/*.json > "$work/text"
    mkdir -p "$fonts"
    for weight in XBold:800ExtraBold Medium:600SemiBold; do
        pyftsubset "$work/package/${weight#*:}/NotoSans$3_${weight#*:}.ttf" --output-file="$fonts/$2${weight%:*}.ttf" \
            --text-file="$work/text" --unicodes=$always --layout-features=kern --no-hinting --notdef-outline --name-IDs='*'
    done
    cp "$work/package/LICENSE_FONT" "$fonts/OFL.txt"
}

subset ja_JP Japanese JP euc_jp 0xA1 0xA5
subset ko_KR Korean KR euc_kr 0xB0 0xC8
subset zh_CN Chinese SC gb2312 0xB0 0xD7
