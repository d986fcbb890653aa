-- A count that rises with every change to a clan, its members' rows or their coaches' names: what a clan's page shows.
-- Read in the same transaction as a page made before, it tells whether that page still holds.
ALTER TABLE clans ADD COLUMN version INTEGER NOT NULL DEFAULT 0;
CREATE TRIGGER clan_saved AFTER UPDATE OF name, is_computer, document, league_id, is_open ON clans BEGIN
  UPDATE clans SET version = version + 1 WHERE id = new.id;
END;

DROP TRIGGER clan_member_added;
CREATE TRIGGER clan_member_added AFTER INSERT ON clan_members BEGIN
  UPDATE clans SET members = members + 1, version = version + 1 WHERE id = new.clan_id;
END;
DROP TRIGGER clan_member_moved;
CREATE TRIGGER clan_member_moved AFTER UPDATE OF clan_id ON clan_members WHEN old.clan_id IS NOT new.clan_id BEGIN
  UPDATE clans SET members = members - 1, version = version + 1 WHERE id = old.clan_id;
  UPDATE clans SET members = members + 1, version = version + 1 WHERE id = new.clan_id;
END;
DROP TRIGGER clan_member_removed;
CREATE TRIGGER clan_member_removed AFTER DELETE ON clan_members BEGIN
  UPDATE clans SET members = members - 1, version = version + 1 WHERE id = old.clan_id;
END;
CREATE TRIGGER clan_member_saved AFTER UPDATE OF user_id, document ON clan_members BEGIN
  UPDATE clans SET version = version + 1 WHERE id = new.clan_id;
END;

CREATE TRIGGER club_coach_named AFTER UPDATE OF coach ON clubs WHEN old.coach IS NOT new.coach BEGIN
  UPDATE clans SET version = version + 1 WHERE id = (SELECT clan_id FROM clan_members WHERE user_id = new.id);
END;
