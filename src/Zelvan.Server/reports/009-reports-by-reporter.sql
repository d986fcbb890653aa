-- A player may send only so many reports a day, counted from his own.
CREATE INDEX reports_by_reporter ON reports (reporter_id, created_at);
