#!/usr/bin/python3
"""Cuts the game's fonts down to the characters that it needs. Run it again when the texts gain new ones.

Needs Debian's python3-fonttools, python3-brotli and fonts-noto-cjk-extra, and npm to fetch the other two fonts.
"""
import json
import subprocess
import tarfile
import tempfile
from pathlib import Path

from fontTools import subset
from fontTools.ttLib import TTFont

HERE = Path(__file__).resolve().parent
ROOT = HERE.parent.parent
NOTO_CJK = "/usr/share/fonts/opentype/noto/NotoSansCJK-{weight}.ttc"
TRADITIONAL_FACE = 3
SYMBOLS = "∞×÷…★☆•·←→↑↓↔▲▼◀▶●○■□◆◇♥♪✓–—‘’“”€₩™№−≤≥、。「」『』《》〈〉【】\u3000"

# The CJK font draws these as wide as an ideograph, which tears holes in English; the Latin font supplies them instead.
WIDE_IN_CJK = "‘’“”…·•×"

# The Korean font's full stop hangs below the line like a comma, so that "1.0.38" reads "1,0,38": the others draw it.
LOW_IN_KOREAN = "."


def span(first, last):
    return {chr(code) for code in range(first, last + 1)}


def encoded_in(codec, first, last):
    """The characters of a range of two-byte codes in a legacy encoding; those put the common ones first."""
    pairs = (code.to_bytes(2, "big").decode(codec, "ignore") for code in range(first, last + 1))
    return {text for text in pairs if len(text) == 1 and not text.isascii()}


def used_by_the_game():
    tables = (json.dumps(json.loads(path.read_text()), ensure_ascii=False) for path in ROOT.glob("content/translations/*.json"))
    sources = (path.read_text() for path in ROOT.glob("src/**/*.cs"))
    return set("".join([*tables, *sources]))


def noto_cjk(weight):
    return TTFont(NOTO_CJK.format(weight=weight), fontNumber=TRADITIONAL_FACE, recalcTimestamp=False)


def from_npm(package, file):
    with tempfile.TemporaryDirectory() as folder:
        archive = subprocess.check_output(["npm", "pack", "--silent", package], cwd=folder, text=True).strip()
        with tarfile.open(Path(folder, archive)) as files:
            return TTFont(files.extractfile(f"package/files/{file}"), recalcTimestamp=False, lazy=False)


def cut(font, characters, name):
    subsetter = subset.Subsetter(subset.Options(layout_features=[], hinting=False, name_IDs=["*"]))
    subsetter.populate(text="".join(characters))
    subsetter.subset(font)
    font.flavor = None
    font.save(HERE / name)
    print(f"{name}: {len(font.getBestCmap())} characters, {(HERE / name).stat().st_size // 1024} KB")
    return {chr(code) for code in font.getBestCmap()}


used = {character for character in used_by_the_game() if character.isprintable()}
latin = span(0x20, 0x7E) | span(0xA0, 0x17F) | set(SYMBOLS)
hangul = encoded_in("euc_kr", 0xB0A1, 0xC8FE) | span(0x3131, 0x3163)
hanzi = encoded_in("big5", 0xA440, 0xC67E) | span(0xFF01, 0xFF5E)

cut(noto_cjk("Medium"), span(0x20, 0x7E) | set(SYMBOLS) | hangul, "NotoSansCJK-Medium.otf")  # The level tool's small print.
covered = cut(noto_cjk("Black"), (latin | hangul | hanzi | used) - set(WIDE_IN_CJK), "NotoSansCJKsc-Black.otf")
jua = from_npm("@fontsource/jua@5.3.0", "jua-korean-400-normal.woff2")
covered |= cut(jua, (latin | hangul | used) - set(WIDE_IN_CJK) - set(LOW_IN_KOREAN), "HU_LumoFont_SB.ttf")
for part, name in ("latin", "NotoSans-Black.ttf"), ("latin-ext", "NotoSans-Black-Extended.ttf"):
    font = from_npm("@fontsource/noto-sans@5.3.1", f"noto-sans-{part}-900-normal.woff2")
    covered |= cut(font, latin - covered | set(WIDE_IN_CJK), name)
print("In no font:", "".join(sorted((used | latin) - covered)) or "nothing")
