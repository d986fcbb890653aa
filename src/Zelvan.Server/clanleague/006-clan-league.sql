-- A clan match is a document; the columns beside it are what the schedule and the settling look it up by.
CREATE TABLE clan_matches (
  id         INTEGER PRIMARY KEY AUTOINCREMENT,
  league_id  INTEGER NOT NULL,
  day        INTEGER NOT NULL,
  match_time INTEGER NOT NULL,
  settled    INTEGER NOT NULL,
  document   TEXT NOT NULL
) STRICT;
CREATE INDEX clan_matches_by_league ON clan_matches (league_id, day);
CREATE INDEX clan_matches_open ON clan_matches (settled, match_time);

-- A member takes the prize of a clan match once.
CREATE TABLE clan_match_prizes (
  match_id  INTEGER NOT NULL,
  member_id INTEGER NOT NULL,
  PRIMARY KEY (match_id, member_id)
) STRICT;
