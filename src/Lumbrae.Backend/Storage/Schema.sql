CREATE TABLE users (
  id INTEGER PRIMARY KEY,
  coins INTEGER NOT NULL DEFAULT 0,
  source TEXT
);

CREATE TABLE devices (
  id INTEGER PRIMARY KEY,
  token TEXT NOT NULL UNIQUE,
  secret_hash BLOB NOT NULL,
  language TEXT NOT NULL,
  user_id INTEGER NOT NULL REFERENCES users,
  session_user_id INTEGER NOT NULL REFERENCES users
);

CREATE TABLE sessions (
  id INTEGER PRIMARY KEY,
  device_id INTEGER NOT NULL REFERENCES devices,
  duration INTEGER NOT NULL DEFAULT 0
);

CREATE TABLE links (
  facebook_id TEXT PRIMARY KEY,
  token_hash BLOB NOT NULL,
  user_id INTEGER NOT NULL REFERENCES users
);

-- The last finished puzzle of a language: level * 10 + puzzle on the main road, where day is '',
-- or the puzzle's index in that day.
CREATE TABLE states (
  user_id INTEGER NOT NULL REFERENCES users,
  lang TEXT NOT NULL,
  day TEXT NOT NULL,
  finished INTEGER NOT NULL,
  PRIMARY KEY (user_id, lang, day)
);

CREATE TABLE lines (
  device_id INTEGER NOT NULL REFERENCES devices,
  json TEXT NOT NULL,
  occurrence INTEGER NOT NULL,
  reason TEXT NOT NULL,
  UNIQUE (device_id, json, occurrence)
);

CREATE TABLE credits (
  id INTEGER NOT NULL UNIQUE,
  user_id INTEGER NOT NULL REFERENCES users,
  coins INTEGER NOT NULL,
  granted_at TEXT NOT NULL
);

CREATE TABLE invitations (
  user_id INTEGER NOT NULL REFERENCES users,
  friend_id TEXT NOT NULL,
  name TEXT NOT NULL,
  UNIQUE (user_id, friend_id)
);

CREATE TABLE images (
  name TEXT PRIMARY KEY,
  png BLOB NOT NULL
);

CREATE TABLE analytics (
  path TEXT NOT NULL,
  app TEXT NOT NULL,
  received_at INTEGER NOT NULL,
  json TEXT NOT NULL
);

PRAGMA user_version = 1;
