-- A profile carries the leagues whose prize waits, found without walking the club's whole history.
CREATE INDEX leagues_waiting ON leagues (club_id) WHERE rank IS NOT NULL AND receipt IS NULL;
