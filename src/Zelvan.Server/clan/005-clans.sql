-- A clan and its members are documents; the columns beside them are what lists and lookups filter by.
-- A member belongs to one account for life ("user_id"), or to nobody when it is a computer member.
CREATE TABLE clans (
  id          INTEGER PRIMARY KEY AUTOINCREMENT,
  name        TEXT NOT NULL,
  is_computer INTEGER NOT NULL,
  document    TEXT NOT NULL
) STRICT;

CREATE TABLE clan_members (
  id       INTEGER PRIMARY KEY AUTOINCREMENT,
  user_id  INTEGER UNIQUE REFERENCES clubs (id),
  clan_id  INTEGER NOT NULL,
  document TEXT NOT NULL
) STRICT;
CREATE INDEX clan_members_by_clan ON clan_members (clan_id);

-- Chat entries of every clan share one rising id, and "created_ms" rises with it.
CREATE TABLE clan_chat (
  id         INTEGER PRIMARY KEY AUTOINCREMENT,
  clan_id    INTEGER NOT NULL,
  created_ms INTEGER NOT NULL,
  document   TEXT NOT NULL
) STRICT;
CREATE INDEX clan_chat_by_clan ON clan_chat (clan_id, id);

CREATE TABLE clan_requests (
  id        INTEGER PRIMARY KEY AUTOINCREMENT,
  clan_id   INTEGER NOT NULL,
  member_id INTEGER NOT NULL,
  status    TEXT NOT NULL
) STRICT;
CREATE INDEX clan_requests_by_clan ON clan_requests (clan_id, status);
