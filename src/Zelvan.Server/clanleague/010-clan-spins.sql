-- The answer to each spin, under the id its member gave it, for as long as its match is played, so that a spin asked
-- for again is answered the same and paid once.
CREATE TABLE clan_spins (
  member_id INTEGER NOT NULL,
  spin_id   TEXT NOT NULL,
  match_id  INTEGER NOT NULL,
  answer    TEXT NOT NULL,
  PRIMARY KEY (member_id, spin_id)
) STRICT;
CREATE INDEX clan_spins_by_match ON clan_spins (match_id);
