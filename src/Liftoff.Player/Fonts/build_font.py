#!/usr/bin/python3
"""Builds LiftoffSans.ttf: DejaVu Sans (Latin) merged with a subset of Droid Sans Fallback (Chinese).

The player ships the result so that a machine without CJK fonts draws the same window. Run with
Debian's python3-fonttools, fonts-dejavu-core and fonts-droid-fallback installed:
    /usr/bin/python3 src/Liftoff.Player/Fonts/build_font.py
"""
import os
import sys

from fontTools import subset
from fontTools.merge import Merger
from fontTools.ttLib import TTFont
from fontTools.ttLib.scaleUpem import scale_upem

LATIN_SOURCE = "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf"
CJK_SOURCE = "/usr/share/fonts/truetype/droid/DroidSansFallbackFull.ttf"
HERE = os.path.dirname(os.path.abspath(__file__))
TARGET = os.path.join(HERE, "LiftoffSans.ttf")
FAMILY = "Liftoff Sans"

# Characters the launcher's and the demo's texts use, kept even if a range below misses one.
USED_TEXT = (
    "有bytes大小的资源需要下载，确认开始下载么？重试同意下载拒绝下载全部下载完成"
    "检查更新不需要总计数量内容包含功能按钮框新为个源"
    "你好，世界！点击按钮换一句话。欢迎来到启动场景"
)


def gb2312_level1():
    """The 3,755 most common Chinese characters (GB 2312 level 1, rows 16 to 55)."""
    chars = []
    for row in range(0xB0, 0xD8):
        for cell in range(0xA1, 0xFF):
            try:
                chars.append(bytes([row, cell]).decode("gb2312"))
            except UnicodeDecodeError:
                pass
    return chars


def subset_font(path, unicodes):
    font = TTFont(path)
    options = subset.Options()
    # raylib draws glyph by glyph: no shaping tables, no vertical metrics.
    options.layout_features = []
    options.drop_tables += ["vhea", "vmtx", "GSUB", "GPOS", "GDEF", "kern", "FFTM", "MATH", "prep", "fpgm", "cvt ", "gasp"]
    options.name_IDs = ["*"]
    options.notdef_outline = True
    options.hinting = False
    subsetter = subset.Subsetter(options)
    subsetter.populate(unicodes=unicodes)
    subsetter.subset(font)
    return font


def main():
    latin = list(range(0x20, 0x7F)) + list(range(0xA0, 0x180)) + list(range(0x2010, 0x2060)) \
        + [0x20AC, 0x2122, 0x2190, 0x2191, 0x2192, 0x2193, 0x2212, 0x2026]
    cjk = sorted({ord(c) for c in gb2312_level1() + list(USED_TEXT) if ord(c) >= 0x2E80}
                 | set(range(0x3000, 0x3020)) | set(range(0xFF01, 0xFF5F)))

    latin_font = subset_font(LATIN_SOURCE, latin)
    cjk_font = subset_font(CJK_SOURCE, cjk)
    scale_upem(cjk_font, latin_font["head"].unitsPerEm)

    tmp_latin = TARGET + ".latin.tmp"
    tmp_cjk = TARGET + ".cjk.tmp"
    latin_font.save(tmp_latin)
    cjk_font.save(tmp_cjk)
    try:
        merged = Merger().merge([tmp_latin, tmp_cjk])
    finally:
        os.remove(tmp_latin)
        os.remove(tmp_cjk)

    # The Bitstream Vera licence asks that a changed font carry a new name.
    name = merged["name"]
    for record in list(name.names):
        if record.nameID in (1, 3, 4, 6, 16, 17):
            name.removeNames(nameID=record.nameID)
    for name_id, value in ((1, FAMILY), (2, "Book"), (3, FAMILY + " Book"), (4, FAMILY), (6, "LiftoffSans")):
        name.setName(value, name_id, 3, 1, 0x409)
        name.setName(value, name_id, 1, 0, 0)
    merged.save(TARGET)
    missing = [c for c in USED_TEXT if ord(c) not in merged.getBestCmap()]
    if missing:
        sys.exit("missing glyphs: " + "".join(missing))
    print(f"{TARGET}: {os.path.getsize(TARGET)} bytes, {len(merged.getBestCmap())} characters")


if __name__ == "__main__":
    main()
