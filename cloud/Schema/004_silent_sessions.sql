-- A session counts as running only while the server hears from it. A cut network says nothing, and the keepalive
-- settings that would notice it are the session's own to change, so the server judges by its own clock: the game's
-- connections say something at least every 5 s (a keepalive when they have nothing else to say), and a session silent for
-- longer than silence() is taken as cut, whatever it set.

-- Ending another player's session needs the right to signal it.
grant pg_signal_backend to pawvale_owner;

set role pawvale_owner;
set search_path = pawvale;

create function silence() returns interval language sql immutable as $$
    select interval '15 seconds'
$$;

create or replace function alive(pid integer, started timestamptz) returns boolean language sql stable security definer
set search_path = pawvale, pg_temp as $$
    select exists (select from pg_stat_get_activity(alive.pid) a
        where a.backend_start = alive.started and a.state_change > now() - silence())
$$;

-- Ends the sessions that have fallen silent, and removes what ended sessions left behind: their records are already unseen.
create or replace function sweep() returns void language sql security definer set search_path = pawvale, pg_temp as $$
    select pg_terminate_backend(a.pid) from pg_stat_activity a join accounts on accounts.role = a.usename
    where a.state_change <= now() - silence();
    delete from records where pid is not null and not alive(pid, started);
    delete from listeners where not alive(pid, started);
$$;

revoke all on function silence() from public;
grant execute on function silence() to pawvale_player;

reset role;
