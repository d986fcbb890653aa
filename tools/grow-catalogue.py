#!/usr/bin/env python3
"""Grows the footballer catalogue until every computer club can field footballers of its own.

The footballers already there keep their ids and data: saved clubs and cards refer to them. Each new one is made the
way they were: his nation drawn in their proportions, his name from that nation's first names and surnames (a new
surname joins the stem of one to the ending of another), his posts and foot from a footballer of the same main post,
his build and abilities from the mean of two such with the spread theirs have, his rating and birth year from theirs. His number follows the last, and so does
his shirt: the catalogue deals its footballers out to its clubs in turn. The game's name table gains his name too.

Run it again after the squads or the computer clubs grow: it only adds what the new count asks for, and the same
catalogue always grows the same way.

    tools/grow-catalogue.py
"""

import collections
import json
import math
import random
import re
import statistics
from pathlib import Path

ROOT = Path(__file__).resolve().parent.parent
PLAYERS = ROOT / "content/catalogue/players.json"
TEAMS = ROOT / "content/catalogue/teams.json"
RIVALS = ROOT / "content/clubs/rivals.json"
STARTER = ROOT / "content/clubs/starter.json"
NAMES = ROOT / "src/Zelvan.Game/cards/catalogue/strings.json"

# Of every post, this many times what the computer clubs field: the rest stands in for the player's own footballers,
# and packs, crafting and offers draw from it.
MARGIN = 1.6
# Of every post and card type, at least this many times what the computer clubs of that type field.
TYPE_MARGIN = 1.3
ZWNJ = "\u200c"
# Letters that never join the one after them.
NON_JOINING = set("اآأدذرزژو")
# The endings of the nation's compound surnames, the longest first.
PERSIAN_ENDINGS = sorted(
    "منش پور گام فر نوش یار زاد نژاد رو سرشت تبار آیین پی مند وند پر افکن دار بان نیا".split(), key=len, reverse=True
)


def write_players(players):
    lines = [json.dumps(player, ensure_ascii=False, separators=(",", ":")) for player in players]
    PLAYERS.write_text('{"PlayerCollection":[\n' + ",\n".join(lines) + "\n]}\n", encoding="utf-8")


def persian_parts(surnames):
    stems, endings = collections.Counter(), collections.Counter()
    for surname in surnames:
        for ending in PERSIAN_ENDINGS:
            stem = surname[: -len(ending)].rstrip(ZWNJ)
            if surname.endswith(ending) and len(stem) >= 3:
                stems[stem] += 1
                endings[ending] += 1
                break
    return [stem for stem, count in stems.items() if count >= 2], list(endings)


def persian_surname(rng, stems, endings):
    stem, ending = rng.choice(stems), rng.choice(endings)
    joins = stem[-1] not in NON_JOINING and ending not in ("مند", "وند")
    return stem + (ZWNJ if joins else "") + ending


def foreign_surname(rng, surnames):
    # Split after a long vowel, so that each half keeps whole syllables.
    def cuts(name):
        return [i + 1 for i, letter in enumerate(name) if letter in "اوی" and 2 <= i + 1 <= len(name) - 2]

    for _ in range(50):
        first, second = rng.sample(surnames, 2)
        if cuts(first) and cuts(second):
            name = first[: rng.choice(cuts(first))] + second[rng.choice(cuts(second)) :]
            if 4 <= len(name) <= 10 and not re.search(r"(.)\1\1|[اوی]{3}", name):
                return name
    return None


def main():
    rng = random.Random(48)
    document = json.loads(PLAYERS.read_text(encoding="utf-8"))
    players = document["PlayerCollection"]
    teams = [team["id"] for team in json.loads(TEAMS.read_text(encoding="utf-8"))["TeamCollection"]]
    rivals = json.loads(RIVALS.read_text(encoding="utf-8"))
    squad = json.loads(STARTER.read_text(encoding="utf-8"))["squad"]
    names = json.loads(NAMES.read_text(encoding="utf-8"))

    clubs_of_type = collections.Counter(rival["type"] for rival in rivals)
    slots = collections.Counter(squad)
    need = {post: len(rivals) * count for post, count in slots.items()}
    have = collections.Counter((player["Post"][0], player["Type"]) for player in players)

    # The first footballers' nations, codes, names, rates and years are the pools the new ones are drawn from.
    nations = [player["Nationality"] for player in players]
    code = {player["Nationality"]: player["Id"][:2] for player in players}
    first_names = collections.defaultdict(list)
    surnames = collections.defaultdict(list)
    for player in players:
        first, last = player["Name"].split(" ", 1)
        first_names[player["Nationality"]].append(first)
        surnames[player["Nationality"]].append(last)
    stems, endings = persian_parts(surnames["Iran"])
    rates = [player["Rate"] for player in players]
    years = [player["BirthDate"] for player in players]
    by_post = collections.defaultdict(list)
    for player in players:
        by_post[player["Post"][0]].append(player)

    spread = {}
    for post, group in by_post.items():
        for key in ("Height", "Weight"):
            spread[(post, key, None)] = statistics.pstdev(player[key] for player in group)
        for ability in group[0]["power"]:
            spread[(post, "power", ability)] = statistics.pstdev(player["power"][ability] for player in group)

    taken_names = {player["Name"] for player in players}
    surname_count = collections.Counter(last for pool in surnames.values() for last in pool)
    number = max(int(player["Id"][2:]) for player in players)
    added = []

    def new_name(nation):
        for _ in range(200):
            last = (
                persian_surname(rng, stems, endings) if nation == "Iran" else foreign_surname(rng, surnames[nation])
            )
            if last is None:
                continue
            name = f"{rng.choice(first_names[nation])} {last}"
            if name not in taken_names:
                taken_names.add(name)
                return name, last
        raise SystemExit(f"no free name for {nation}")

    def make(post, kind):
        nation = rng.choice(nations)
        name, last = new_name(nation)
        model, other = rng.choice(by_post[post]), rng.choice(by_post[post])

        # The mean of two halves the spread of a post's footballers, and a draw around it gives the rest back.
        def between(key, ability=None):
            values = [model[key][ability], other[key][ability]] if ability else [model[key], other[key]]
            return round(sum(values) / 2 + rng.gauss(0, spread[(post, key, ability)] / math.sqrt(2)))

        power = {ability: max(10, min(95, between("power", ability))) for ability in model["power"]}
        player = {
            "Id": code[nation],
            "Name": name,
            "Nationality": nation,
            "Club": "",
            "BirthDate": rng.choice(years),
            "Height": between("Height"),
            "Weight": between("Weight"),
            "Post": list(model["Post"]),
            "PreferredFoot": model["PreferredFoot"],
            "Type": kind,
            "Rate": rng.choice(rates),
            "power": power,
        }
        # Shown by his surname alone as often as the first are, when no one else bears it.
        unique = surname_count[last] == 0
        surname_count[last] += 1
        added.append((player, last if unique and rng.random() < 0.43 else name))
        have[(post, kind)] += 1

    for post in sorted(need):
        for kind in sorted(clubs_of_type):
            floor = math.ceil(clubs_of_type[kind] * slots[post] * TYPE_MARGIN)
            while have[(post, kind)] < floor:
                make(post, kind)
        kinds = sorted(clubs_of_type)
        while sum(have[(post, kind)] for kind in kinds) < math.ceil(need[post] * MARGIN):
            # The type that has least of what its clubs field.
            make(post, min(kinds, key=lambda kind: have[(post, kind)] / clubs_of_type[kind]))

    # The new footballers come in no order of post, as the first did.
    rng.shuffle(added)
    for player, nickname in added:
        number += 1
        player["Id"] += f"{number:03d}"
        player["Club"] = teams[(number - 1) % len(teams)]
        names["PlayerName"][player["Id"]] = player["Name"]
        names["PlayerNickname"][player["Id"]] = nickname
    added = [player for player, _ in added]

    write_players(players + added)
    NAMES.write_text(json.dumps(names, ensure_ascii=False, indent=2) + "\n", encoding="utf-8")
    print(f"{len(added)} footballers added, {len(players) + len(added)} in all")


if __name__ == "__main__":
    main()
