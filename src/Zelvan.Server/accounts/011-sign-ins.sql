-- The attempts that counted against a limit, for as long as the limit's window, so that a restart forgets none.
CREATE TABLE attempts (
  name TEXT NOT NULL,
  key  TEXT NOT NULL,
  at   INTEGER NOT NULL
) STRICT;
CREATE INDEX attempts_by_age ON attempts (name, at);

-- The devices and addresses that have signed in to an account, as fingerprints: its owner signs in from them however
-- often strangers have guessed its password.
CREATE TABLE sign_ins (
  account_id  INTEGER NOT NULL REFERENCES accounts (id),
  fingerprint TEXT NOT NULL,
  at          INTEGER NOT NULL,
  PRIMARY KEY (account_id, fingerprint)
) STRICT;
