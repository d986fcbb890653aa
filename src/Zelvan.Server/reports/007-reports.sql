-- What players report of one another, for a person to read; nothing acts on them by itself.
CREATE TABLE reports (
  id          INTEGER PRIMARY KEY AUTOINCREMENT,
  reporter_id INTEGER NOT NULL REFERENCES clubs (id),
  reported_id INTEGER NOT NULL REFERENCES clubs (id),
  category    INTEGER NOT NULL,
  message     TEXT NOT NULL,
  created_at  INTEGER NOT NULL
) STRICT;
