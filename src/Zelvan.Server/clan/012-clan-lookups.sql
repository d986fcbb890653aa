-- What lists and lookups filter clans by, beside their documents, so that they need not read every one.
ALTER TABLE clans ADD COLUMN league_id INTEGER NOT NULL DEFAULT 0;
ALTER TABLE clans ADD COLUMN is_open INTEGER NOT NULL DEFAULT 1;
UPDATE clans SET
  league_id = coalesce(json_extract(document, '$.league_id'), 0),
  is_open = coalesce(json_extract(document, '$.is_open'), 1);
CREATE INDEX clans_by_league ON clans (league_id);

-- How many members each clan has, which the suggestions sort by, kept by the members' rows themselves.
ALTER TABLE clans ADD COLUMN members INTEGER NOT NULL DEFAULT 0;
UPDATE clans SET members = (SELECT count(*) FROM clan_members WHERE clan_id = clans.id);
CREATE TRIGGER clan_member_added AFTER INSERT ON clan_members BEGIN
  UPDATE clans SET members = members + 1 WHERE id = new.clan_id;
END;
CREATE TRIGGER clan_member_moved AFTER UPDATE OF clan_id ON clan_members WHEN old.clan_id IS NOT new.clan_id BEGIN
  UPDATE clans SET members = members - 1 WHERE id = old.clan_id;
  UPDATE clans SET members = members + 1 WHERE id = new.clan_id;
END;
CREATE TRIGGER clan_member_removed AFTER DELETE ON clan_members BEGIN
  UPDATE clans SET members = members - 1 WHERE id = old.clan_id;
END;
CREATE INDEX clans_by_name ON clans (name);
CREATE INDEX clans_of_players ON clans (is_computer, league_id);
CREATE INDEX clan_requests_by_member ON clan_requests (member_id, status);

-- A member shows his club's coach, which is then read without the club.
ALTER TABLE clubs ADD COLUMN coach TEXT NOT NULL DEFAULT '';
UPDATE clubs SET coach = coalesce(json_extract(document, '$.coach'), '');
