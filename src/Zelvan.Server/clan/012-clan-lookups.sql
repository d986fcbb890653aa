-- What lists and lookups filter clans by, beside their documents, so that they need not read every one.
ALTER TABLE clans ADD COLUMN league_id INTEGER NOT NULL DEFAULT 0;
ALTER TABLE clans ADD COLUMN is_open INTEGER NOT NULL DEFAULT 1;
UPDATE clans SET
  league_id = coalesce(json_extract(document, '$.league_id'), 0),
  is_open = coalesce(json_extract(document, '$.is_open'), 1);
CREATE INDEX clans_by_league ON clans (league_id);
CREATE INDEX clans_by_name ON clans (name);
CREATE INDEX clans_of_players ON clans (is_computer, league_id);
CREATE INDEX clan_requests_by_member ON clan_requests (member_id, status);

-- A member shows his club's coach, which is then read without the club.
ALTER TABLE clubs ADD COLUMN coach TEXT NOT NULL DEFAULT '';
UPDATE clubs SET coach = coalesce(json_extract(document, '$.coach'), '');
