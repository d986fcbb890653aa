-- The suggestions walk the clans with room, the open ones first and then the fullest, and stop at the first few: the
-- bounds are the suggestions' own, with the largest clan's size.
CREATE INDEX clans_with_room ON clans (is_open DESC, members DESC, id) WHERE members > 0 AND members < 22;
