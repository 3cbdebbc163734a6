-- The rules, checked for less. A server with a few hundred players runs their statements in a session for each, and a
-- session runs each of the rules' statements only a few times a minute: too few for the server to settle on a plan that
-- it keeps by itself, so each write would be planned again, statement by statement, and planning takes longer than running.

-- The rules' statements look records up by their key or their parties, so one plan serves every value.
do $$
begin
    execute format('alter database %I set plan_cache_mode = force_generic_plan', current_database());
end
$$;

set role pawvale_owner;
set search_path = pawvale;

-- The player of the session's login role. A function in SQL is planned again at each call, and a write's rules ask for the
-- player several times; one in PL/pgSQL keeps its plan for the session.
create or replace function me() returns text language plpgsql stable security definer set search_path = pawvale, pg_temp as $$
begin
    return (select player from accounts where role = session_user);
end
$$;

-- One session's entry, where pg_stat_activity builds the rows of every session on the server to find it.
create or replace function alive(pid integer, started timestamptz) returns boolean language sql stable security definer
set search_path = pawvale, pg_temp as $$
    select exists (select from pg_stat_get_activity(alive.pid) a where a.backend_start = alive.started)
$$;

-- The player is looked up once, and his name only for the records that hold it.
create or replace function check_write() returns trigger language plpgsql set search_path = pawvale, pg_temp as $$
declare
    caller text;
    name text;
begin
    if current_user = 'pawvale_owner' then
        return coalesce(new, old);
    end if;
    caller := me();
    if caller is null then
        if (select rolsuper from pg_roles where rolname = current_user) then
            return coalesce(new, old);
        end if;
        perform refuse('This role is no player''s');
    end if;

    if tg_op = 'DELETE' then
        -- An open trade may go at any time, as if declined; an accepted one only once the other has taken his share.
        if kind(old.container) = 'trade' and old.json ->> 'Status' = 'TradeAccepted'
            and exists (select from records k where k.container = keys_of(old.container)
                and k.key in (old.sender, old.receiver) and k.key <> caller and k.json -> 'DataList' ? old.key) then
            perform refuse('A trade stays until the other player has left it');
        end if;
        return old;
    end if;

    if tg_op = 'UPDATE' and (new.container, new.key) is distinct from (old.container, old.key) then
        perform refuse('A record keeps its place');
    end if;
    if octet_length(new.json::text) > limits('record') then
        perform over_limit(format('A record holds at most %s bytes', limits('record')));
    end if;
    if new.pid is not null then
        -- A trade that vanished with one player's session would leave the other holding what he gave.
        if new.pid <> pg_backend_pid() or kind(new.container) is distinct from 'own' then
            perform refuse('A record lasts only while its own session runs');
        end if;
        new.started := (select backend_start from pg_stat_get_activity(pg_backend_pid()));
    else
        new.started := null;
    end if;
    if new.container = 'OnlinePlayers' and new.pid is null then
        perform refuse('A player is online only while his session runs');
    end if;

    case kind(new.container)
        when 'own' then
            if new.container = 'PlayerData' then
                select base || '#' || number into name from names where names.player = caller;
                if new.json ->> 'PlayerId' is distinct from caller or new.json ->> 'PlayerName' is distinct from name then
                    perform refuse('A player''s record holds his own id and name');
                end if;
            end if;
        when 'name' then
            select base || '#' || number into name from names where names.player = caller;
            if new.key is distinct from replace(name, '#', '_') then
                perform refuse('A player is found only by his own name');
            end if;
        when 'keys' then
            perform check_keys(new.container, caller, case tg_op when 'UPDATE' then old.json end, new.json);
        when 'trade' then
            perform check_trade(case tg_op when 'UPDATE' then old.json end, new.json, new.container, new.key);
        else
            perform refuse(format('There is no container %s', new.container));
    end case;
    return new;
end
$$;

-- The lists' checks take the keys apart once. A function that gives rows is planned with its query when it stands in the
-- query's FROM, and apart at each call anywhere else.
create or replace function check_keys(container text, owner text, before jsonb, after jsonb) returns void language plpgsql
set search_path = pawvale, pg_temp as $$
declare
    caller text := me();
    added text;
begin
    if jsonb_typeof(after) <> 'object' or jsonb_typeof(after -> 'DataList') is distinct from 'array'
        or exists (select from jsonb_array_elements(after -> 'DataList') e where jsonb_typeof(e) <> 'string')
        or after - 'DataList' <> '{}'::jsonb then
        perform refuse('A list of trades holds only their keys');
    end if;
    -- Another player's list is written by the owner, past the size check of every other write.
    if octet_length(after::text) > limits('record') then
        perform over_limit(format('A record holds at most %s bytes', limits('record')));
    end if;
    if jsonb_array_length(after -> 'DataList') > limits('keys') then
        perform over_limit(format('A player''s list holds at most %s trades', limits('keys')));
    end if;
    for added in select k from keys_in(after) k except select k from keys_in(before) k loop
        if not exists (select from records t where t.container = trades_of(check_keys.container) and t.key = added
                and owner in (t.sender, t.receiver) and caller in (t.sender, t.receiver)) then
            perform refuse(format('Trade %s names no such players', added));
        end if;
    end loop;
end
$$;

create or replace function replace_others_keys(container text, owner text, expected jsonb, json jsonb) returns boolean
language plpgsql security definer set search_path = pawvale, pg_temp as $$
declare
    stored jsonb;
    kept text[];
    given text[];
begin
    if kind(container) is distinct from 'keys' or me() is null then
        perform refuse('Only a list of trades can be written for another player');
    end if;
    -- A list that isn't there yet is expected as JSON's null.
    expected := nullif(expected, 'null'::jsonb);
    select r.json into stored from records r where r.container = replace_others_keys.container and r.key = owner for update;
    if stored is distinct from expected then
        return false;
    end if;
    kept := array(select k from keys_in(stored) k);
    given := array(select k from keys_in(replace_others_keys.json) k);
    if not kept <@ given then
        perform refuse('A player removes keys only from his own list');
    end if;
    if given <@ kept or cardinality(given) <> (select count(distinct k) from unnest(given) k) then
        perform refuse('Another player''s list takes only new keys');
    end if;
    perform check_keys(replace_others_keys.container, owner, stored, replace_others_keys.json);
    if exists (select from records t where t.container = trades_of(replace_others_keys.container)
            and t.key = any (given) and t.key <> all (kept) and is_over(t.json)) then
        perform refuse('A trade that is over goes into no list');
    end if;
    insert into records (container, key, json) values (replace_others_keys.container, owner, replace_others_keys.json)
    on conflict on constraint records_pkey do update set json = excluded.json;
    return true;
end
$$;

reset role;
