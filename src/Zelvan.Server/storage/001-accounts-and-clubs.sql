CREATE TABLE installation (id TEXT NOT NULL) STRICT;
INSERT INTO installation VALUES (lower(hex(randomblob(16))));

-- A club is always read and written whole, so it is one JSON document. The other columns repeat what is searched by.
CREATE TABLE clubs (
  id          INTEGER PRIMARY KEY AUTOINCREMENT,
  name        TEXT NOT NULL COLLATE NOCASE,
  is_computer INTEGER NOT NULL,
  document    TEXT NOT NULL
) STRICT;
CREATE INDEX clubs_by_name ON clubs (name);

-- Card numbers are unique across clubs and never used again.
CREATE TABLE card_numbers (last INTEGER NOT NULL) STRICT;
INSERT INTO card_numbers VALUES (0);

-- A guest has no password yet. Computer clubs have no account.
CREATE TABLE accounts (
  id                 INTEGER PRIMARY KEY REFERENCES clubs (id),
  username           TEXT NOT NULL UNIQUE COLLATE NOCASE,
  password_hash      TEXT,
  email              TEXT UNIQUE COLLATE NOCASE,
  phone              TEXT UNIQUE,
  notification_token TEXT
) STRICT;

CREATE TABLE verification_codes (
  account_id INTEGER NOT NULL REFERENCES accounts (id),
  purpose    TEXT NOT NULL,
  email      TEXT NOT NULL,
  code_hash  TEXT NOT NULL,
  expires_at INTEGER NOT NULL,
  tries_left INTEGER NOT NULL,
  PRIMARY KEY (account_id, purpose)
) STRICT;
