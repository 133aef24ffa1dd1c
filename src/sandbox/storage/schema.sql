-- Amounts are whole paise, and times are Unix milliseconds.

-- One sandbox at a time: a second would take the first one's running tables for interrupted ones.
PRAGMA locking_mode = EXCLUSIVE;
PRAGMA journal_mode = WAL;
PRAGMA synchronous = NORMAL;
PRAGMA foreign_keys = ON;

BEGIN IMMEDIATE;

CREATE TABLE IF NOT EXISTS accounts (
  id INTEGER PRIMARY KEY AUTOINCREMENT,
  mobile TEXT NOT NULL UNIQUE,
  name TEXT NOT NULL,
  referral_code TEXT NOT NULL UNIQUE COLLATE NOCASE,
  device_id TEXT NOT NULL,
  created INTEGER NOT NULL,
  is_verified INTEGER NOT NULL DEFAULT 0,
  is_mobile_confirmed INTEGER NOT NULL DEFAULT 0,
  state TEXT NOT NULL DEFAULT '',
  picture TEXT,
  password_hash TEXT,
  progress TEXT,
  main_wallet INTEGER NOT NULL DEFAULT 0 CHECK (main_wallet >= 0),
  win_wallet INTEGER NOT NULL DEFAULT 0 CHECK (win_wallet >= 0)
);

CREATE TABLE IF NOT EXISTS tokens (
  hash TEXT PRIMARY KEY,
  kind TEXT NOT NULL,
  account_id INTEGER NOT NULL REFERENCES accounts,
  device_id TEXT NOT NULL,
  expires INTEGER
);

CREATE TABLE IF NOT EXISTS pictures (
  name TEXT PRIMARY KEY,
  png BLOB NOT NULL
);

CREATE TABLE IF NOT EXISTS ledger (
  id INTEGER PRIMARY KEY,
  account_id INTEGER NOT NULL REFERENCES accounts,
  kind TEXT NOT NULL,
  reference TEXT NOT NULL,
  main_change INTEGER NOT NULL,
  win_change INTEGER NOT NULL,
  created INTEGER NOT NULL
);
CREATE INDEX IF NOT EXISTS ledger_by_account ON ledger (account_id, kind, reference);

CREATE TABLE IF NOT EXISTS matches (
  id INTEGER PRIMARY KEY AUTOINCREMENT,
  game_type TEXT,
  entry INTEGER,
  commission_percent REAL,
  finished INTEGER
);

-- Stakes that are taken and not yet settled.
CREATE TABLE IF NOT EXISTS stakes (
  match_id INTEGER NOT NULL REFERENCES matches,
  account_id INTEGER NOT NULL REFERENCES accounts,
  from_main INTEGER NOT NULL,
  from_win INTEGER NOT NULL,
  PRIMARY KEY (match_id, account_id)
);

CREATE TABLE IF NOT EXISTS seats (
  match_id INTEGER NOT NULL REFERENCES matches,
  account_id INTEGER REFERENCES accounts,
  name TEXT NOT NULL,
  score INTEGER NOT NULL,
  is_winner INTEGER NOT NULL,
  prize INTEGER NOT NULL
);
CREATE INDEX IF NOT EXISTS seats_by_account ON seats (account_id);
CREATE INDEX IF NOT EXISTS seats_by_match ON seats (match_id);

CREATE TABLE IF NOT EXISTS referrals (
  account_id INTEGER PRIMARY KEY REFERENCES accounts,
  referrer_id INTEGER NOT NULL REFERENCES accounts,
  created INTEGER NOT NULL,
  is_bonus_claimed INTEGER NOT NULL DEFAULT 0
);

CREATE TABLE IF NOT EXISTS documents (
  account_id INTEGER NOT NULL REFERENCES accounts,
  kind TEXT NOT NULL,
  number TEXT NOT NULL,
  holder TEXT NOT NULL,
  front TEXT,
  back TEXT,
  ifsc TEXT NOT NULL,
  bank TEXT NOT NULL,
  submitted INTEGER NOT NULL,
  PRIMARY KEY (account_id, kind)
);

CREATE TABLE IF NOT EXISTS deposits (
  reference TEXT PRIMARY KEY,
  account_id INTEGER NOT NULL REFERENCES accounts,
  method TEXT NOT NULL,
  amount INTEGER NOT NULL,
  created INTEGER NOT NULL,
  is_credited INTEGER NOT NULL DEFAULT 0
);

CREATE TABLE IF NOT EXISTS payout_methods (
  account_id INTEGER NOT NULL REFERENCES accounts,
  type TEXT NOT NULL,
  account_no TEXT NOT NULL,
  bank TEXT NOT NULL,
  ifsc TEXT NOT NULL,
  holder TEXT NOT NULL,
  upi_id TEXT NOT NULL,
  PRIMARY KEY (account_id, type)
);

CREATE TABLE IF NOT EXISTS feedback (
  account_id INTEGER NOT NULL REFERENCES accounts,
  title TEXT NOT NULL,
  message TEXT NOT NULL,
  created INTEGER NOT NULL
);

COMMIT;
