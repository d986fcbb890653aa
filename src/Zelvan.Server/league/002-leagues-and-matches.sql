-- A league is one player's club among computer clubs. "members" lists them all, the player's first; the fixtures
-- follow from that order. "rank" and "prize" are set when it ends, "receipt" when the prize is collected.
CREATE TABLE leagues (
  id        INTEGER PRIMARY KEY AUTOINCREMENT,
  club_id   INTEGER NOT NULL REFERENCES clubs (id),
  tier      INTEGER NOT NULL,
  members   TEXT NOT NULL,
  starts_at INTEGER NOT NULL,
  ends_at   INTEGER NOT NULL,
  rank      INTEGER,
  prize     TEXT,
  receipt   TEXT
) STRICT;
CREATE INDEX leagues_by_club ON leagues (club_id);

-- A fixture gets its row at kick-off. "report" is the match as it is sent, UTF-8 JSON; the score beside it is for the
-- table. "receipt" is what the player's last half brought.
CREATE TABLE league_matches (
  id         INTEGER PRIMARY KEY,
  seed       INTEGER NOT NULL,
  halves     INTEGER NOT NULL,
  home_goals INTEGER NOT NULL,
  away_goals INTEGER NOT NULL,
  receipt    TEXT,
  report     BLOB NOT NULL
) STRICT;

CREATE TABLE friendlies (
  id       INTEGER PRIMARY KEY AUTOINCREMENT,
  club_id  INTEGER NOT NULL UNIQUE REFERENCES clubs (id),
  rival_id INTEGER NOT NULL REFERENCES clubs (id),
  seed     INTEGER NOT NULL,
  receipt  TEXT,
  report   BLOB NOT NULL
) STRICT;
