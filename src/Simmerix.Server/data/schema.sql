-- One process holds the database, so the log's index may live in that process's memory: a shared mapping of a file could
-- have a page with no block behind it on a full disk, and touching that page would kill the process. This must come before
-- the log is first used.
PRAGMA locking_mode = EXCLUSIVE;
-- A commit returns only once it is on the disk, so an answer of "OK" outlives a crash.
PRAGMA journal_mode = WAL;
PRAGMA synchronous = FULL;
PRAGMA foreign_keys = ON;

CREATE TABLE IF NOT EXISTS accounts (
  id INTEGER PRIMARY KEY,
  social_id TEXT UNIQUE,
  apple_id TEXT UNIQUE,
  mode TEXT,
  name TEXT,
  picture TEXT,
  notification_id TEXT,
  area INTEGER NOT NULL DEFAULT 0,
  keys INTEGER NOT NULL DEFAULT 0,
  level INTEGER NOT NULL DEFAULT 0,
  sublevel INTEGER NOT NULL DEFAULT 0,
  gifts_sent TEXT,
  invite_reward_given INTEGER
);

-- Cookies and tokens are kept only as hashes.
CREATE TABLE IF NOT EXISTS sessions (
  hash TEXT PRIMARY KEY,
  account INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
  found_account INTEGER REFERENCES accounts ON DELETE SET NULL,
  opened INTEGER NOT NULL
);

-- A token lasts while it is used; "used" is the time of its sign-in or of its latest use.
CREATE TABLE IF NOT EXISTS tokens (hash TEXT PRIMARY KEY, social_id TEXT NOT NULL, used INTEGER NOT NULL DEFAULT 0);

-- With how far the record got, as the game that stored it said: the four numbers of the progress summary, and the reach that weighs it
-- (cafes, won, opened; null for a record stored before the server kept it). Each copy taken gets the next version.
-- stored_by is the installation of the game that stored it, as it said, so that it knows its own copy whatever answer it lost.
CREATE TABLE IF NOT EXISTS records (
  account INTEGER PRIMARY KEY REFERENCES accounts ON DELETE CASCADE,
  data TEXT NOT NULL,
  checksum TEXT NOT NULL,
  area INTEGER NOT NULL DEFAULT 0,
  keys INTEGER NOT NULL DEFAULT 0,
  level INTEGER NOT NULL DEFAULT 0,
  sublevel INTEGER NOT NULL DEFAULT 0,
  version INTEGER NOT NULL DEFAULT 1,
  cafes INTEGER,
  won INTEGER,
  opened INTEGER,
  stored_by TEXT
);

-- A gift waits under a social id or an account id, as id_type says. Its own id is never used twice.
CREATE TABLE IF NOT EXISTS gifts (
  id INTEGER PRIMARY KEY AUTOINCREMENT,
  id_type TEXT NOT NULL,
  receiver TEXT NOT NULL,
  sender INTEGER NOT NULL,
  kind INTEGER NOT NULL,
  information TEXT NOT NULL
);
CREATE INDEX IF NOT EXISTS gifts_by_receiver ON gifts (id_type, receiver);

-- When a person last sent a person a gift of a kind that may go to each friend once a day. Both go by their social id, or
-- by their account's id while they have none, and neither is tied to an account, since a person's account may give way to
-- another of theirs.
CREATE TABLE IF NOT EXISTS gift_sends (
  sender TEXT NOT NULL,
  receiver TEXT NOT NULL,
  kind INTEGER NOT NULL,
  sent INTEGER NOT NULL,
  PRIMARY KEY (sender, receiver, kind)
);

-- The latest push message for each account, for a relay to deliver.
CREATE TABLE IF NOT EXISTS notices (
  account INTEGER PRIMARY KEY REFERENCES accounts ON DELETE CASCADE,
  message TEXT NOT NULL,
  sent INTEGER NOT NULL
);

CREATE TABLE IF NOT EXISTS analytics_profiles (id INTEGER PRIMARY KEY, device TEXT NOT NULL, general TEXT);

CREATE TABLE IF NOT EXISTS analytics_sessions (
  id INTEGER PRIMARY KEY,
  profile INTEGER NOT NULL REFERENCES analytics_profiles,
  opened INTEGER NOT NULL,
  closed INTEGER
);
CREATE INDEX IF NOT EXISTS analytics_sessions_by_profile ON analytics_sessions (profile);

CREATE TABLE IF NOT EXISTS analytics_events (
  id INTEGER PRIMARY KEY,
  session INTEGER NOT NULL REFERENCES analytics_sessions,
  name TEXT NOT NULL,
  parameters TEXT NOT NULL,
  received INTEGER NOT NULL
);

-- The bytes that the events' names and parameters take, counted as they come and go.
CREATE TABLE IF NOT EXISTS analytics_volume (bytes INTEGER NOT NULL);
INSERT INTO analytics_volume (bytes)
SELECT coalesce(sum(length(CAST(name AS BLOB)) + length(CAST(parameters AS BLOB))), 0) FROM analytics_events
WHERE NOT EXISTS (SELECT 1 FROM analytics_volume);
