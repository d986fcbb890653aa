-- One row a signed-in device. Each refresh hands out the next generation of its refresh token; an older one coming
-- back means that it was copied, and ends the session. "renewed_by" is the request key of the last refresh, so that
-- its retry is answered rather than taken for a copy. "origin" marks a session that a token from before sessions
-- started, so that such a token starts only one.
CREATE TABLE sessions (
  id         INTEGER PRIMARY KEY AUTOINCREMENT,
  account_id INTEGER NOT NULL REFERENCES accounts (id),
  generation INTEGER NOT NULL,
  renewed_at INTEGER NOT NULL,
  renewed_by TEXT,
  expires_at INTEGER NOT NULL,
  origin     TEXT UNIQUE
) STRICT;
CREATE INDEX sessions_by_account ON sessions (account_id);
CREATE INDEX sessions_by_expiry ON sessions (expires_at);
