-- When the computer members of an open match next have a turn, so that the clock's beat reads only the matches where
-- one is due. 0 is due at once: a match drawn up or changed is looked at again on the next beat.
ALTER TABLE clan_matches ADD COLUMN computers_due INTEGER NOT NULL DEFAULT 0;
CREATE INDEX clan_matches_computers_due ON clan_matches (computers_due) WHERE settled = 0;
