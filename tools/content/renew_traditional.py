#!/usr/bin/env python3
"""Rewrites content/Config/lang_info.json: one row for every Chinese text in the other tables.

Needs the `opencc` command. A wording that it gets wrong is mended in MENDS below, not in the table.
"""
import json
import re
import subprocess
from pathlib import Path

TABLES = Path(__file__).resolve().parents[2] / "content" / "Config"
TARGET = TABLES / "lang_info.json"

# The content check tells stale rows by this same range: general punctuation and everything from the CJK blocks up.
CHINESE = re.compile("[\u2018-\u201d\u2e80-\U0010ffff]")

# As surnames these keep their form, or take another than they do in ordinary words.
SURNAMES = {name: name for name in "范于余沈朴岳郁谷姜台干涂游卜丑斗党曲朱向凌周胡咸蒙栗松秋后种"} | {"钟": "鍾"}

# In running text a surname is recognised by the title after it, or by a familiar 老 or 小 before it.
# Each lookbehind lists the characters with which it would form an ordinary word instead (规范, 由于, 其余, 闹钟).
TITLE = "(?=教授|老师|师傅|同学|校长|院长|主任|处长|馆长|教练|医生|博士|阿姨|大爷|先生|女士)"
SURNAME_IN_TEXT = re.compile(
    f"(?<![规示模防师典风])范{TITLE}|(?<=[老小])范(?![围例畴文本])"
    f"|(?<![由对关至属等在位终急善敢用处鉴出基过源益限利助便归于])于{TITLE}|(?<=老)于(?!世)"
    f"|(?<![其剩业多课之有百千十])余{TITLE}|(?<=老)余"
    f"|(?<![分点闹时敲警的])钟{TITLE}"
)

# Patterns replaced in the converted text. opencc cuts some phrases wrongly: 三天后 as 天后, 楼道里 as 道里.
MENDS = {
    "“": "「",
    "”": "」",
    "‘": "『",
    "’": "』",
    "(?<![皇太王影歌])后": "後",
    "(?<![公英萬千百十鄉故鄰])里(?![程弄])": "裡",
    "(?<=[縣校方])誌": "志",
    "(?<=[查說證表]明)瞭": "了",
    "鍾(?![情愛靈])": "鐘",
    "(?<=二)裡(?=地)|(?<=家長)裡(?=短)": "里",
    # The rarer of two forms is kept only in the words that need it.
    "(?<![理銀白假頭毫])髮(?![型液])": "發",
    "(?<![抽標書便牙])籤": "簽",
    "(?<![裙衣])襬": "擺",
    "(?<!巡)迴(?=音)": "回",
    "隻(?=[顧讀])": "只",
    "(?<=萬)只(?=雞)": "隻",
    "(?<=文化)周|(?<=考試)周|(?<=[那幾])周(?![邊圍])": "週",
    "(?<=[校貓])歷": "曆",
    "(?<=大學)乾": "幹",
    "(?<=墨)幹": "乾",
    "面(?=館|可以免費續)": "麵",
    "傢(?=伙伴|俱)": "家",
    "伙(?=伴)": "夥",
    "(?<=家)俱(?![樂全])": "具",
    "(?<![標水精對瞄認為音])準(?=[了用])": "准",
    "划(?=進)": "劃",
    "(?<=創)制": "製",
    "(?<=掐)表": "錶",
    "卷(?=著褲)": "捲",
    "摺(?=合)": "折",
    "(?<=開)壇|(?<![花論杏講])壇(?=裡)": "罈",
    "(?<=點)姜": "薑",
    "(?<=點)贊(?!助)": "讚",
    "託(?=[兒班])": "托",
    "(?<=自拍)杆": "桿",
    "(?<=魚共)遊": "游",
    "(?<=章)採": "采",
    "唸(?=叨)": "念",
    "閤(?=眼)": "闔",
    "喂(?![，！])": "餵",
    "揹": "背",
    "捱": "挨",
    "樑": "梁",
    "絃": "弦",
    "巖": "岩",
    "(?<![五山])嶽": "岳",
}

# While opencc runs, a surname hides behind a private-use character.
MASKS = {name: chr(0xE000 + i) for i, name in enumerate(SURNAMES)}
UNMASK = {ord(mask): SURNAMES[name] for name, mask in MASKS.items()}


def source_texts():
    """Maps each text to whether it is a person's name, in the order of the tables."""
    texts = {}
    for path in sorted(TABLES.glob("*.json")):
        if path == TARGET:
            continue
        try:
            rows = json.loads(path.read_text(encoding="utf-8-sig"))
        except ValueError as error:
            raise SystemExit(f"{path.name}: {error}")
        for row in rows:
            for cell in row.values():
                if isinstance(cell, str) and CHINESE.search(cell):
                    texts[cell] = texts.get(cell, False) or path.stem == "teacher_name"
    return texts


def mask_surnames(text, is_name):
    if is_name:
        return MASKS.get(text[0], text[0]) + text[1:]
    return SURNAME_IN_TEXT.sub(lambda match: MASKS[match[0]], text)


def to_traditional(texts):
    """Converts all texts in one run of opencc, a JSON string to a line."""
    lines = "".join(json.dumps(text, ensure_ascii=False) + "\n" for text in texts)
    run = subprocess.run(["opencc", "-c", "s2tw.json"], input=lines, stdout=subprocess.PIPE, encoding="utf-8", check=True)
    converted = run.stdout
    for wrong, right in MENDS.items():
        converted = re.sub(wrong, right, converted)
    return [json.loads(line) for line in converted.translate(UNMASK).split("\n") if line]


def main():
    texts = source_texts()
    converted = to_traditional(mask_surnames(text, is_name) for text, is_name in texts.items())
    rows = [
        json.dumps({"key": text, "schinese": text, "tchinese": traditional}, ensure_ascii=False, separators=(",", ":"))
        for text, traditional in zip(texts, converted, strict=True)
    ]
    TARGET.write_text("[\n" + ",\n".join(rows) + "\n]\n" if rows else "[]\n", encoding="utf-8", newline="\n")
    print(f"{TARGET.name}: {len(rows)} texts")


if __name__ == "__main__":
    main()
