-- The winners of a board's period, drawn once when the period is over, so that every club is paid from one draw.
CREATE TABLE prize_draws (
  board   TEXT NOT NULL,
  period  INTEGER NOT NULL,
  winners TEXT NOT NULL,
  PRIMARY KEY (board, period)
) STRICT;
