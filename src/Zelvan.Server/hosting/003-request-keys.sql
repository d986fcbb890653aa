-- The first answer to each keyed request, for a day. "request" is a hash of what was asked, so that a key cannot
-- fetch another request's answer. "step" is what the request's transaction gave back, for those that answer after it;
-- "status" and "answer" are empty until the answer is known.
CREATE TABLE request_keys (
  user_id    INTEGER NOT NULL,
  key        TEXT NOT NULL,
  request    TEXT NOT NULL,
  expires_at INTEGER NOT NULL,
  step       TEXT,
  status     INTEGER,
  answer     BLOB,
  PRIMARY KEY (user_id, key)
) STRICT;
CREATE INDEX request_keys_by_expiry ON request_keys (expires_at);
