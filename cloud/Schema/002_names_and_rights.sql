-- Who reaches the game's database and what the sign-up role may do there; the name index kept in step with the names; open
-- trades counted one start at a time; and a message type's own limit.

-- Only the game's roles reach its database, and none of them makes objects or temporary tables in it. A copy of the
-- database doesn't inherit this: whoever makes one runs the function on it too.
create or replace function pawvale.admit_only_players() returns void language plpgsql set search_path = pawvale, pg_temp as $$
begin
    execute format('revoke all on database %I from public', current_database());
    execute format('grant connect on database %I to pawvale_player, pawvale_signup', current_database());
    revoke all on schema public from public;
end
$$;
revoke all on function pawvale.admit_only_players() from public;
do $$ begin perform pawvale.admit_only_players(); end $$;

-- Signing up takes one statement on one connection, which the game closes at once.
alter role pawvale_signup connection limit 10;

set role pawvale_owner;
set search_path = pawvale;

-- The name index follows the names: a player is found by the name that he holds now, and his old one finds nobody and is
-- free for the next player who asks for it. His record carries the new name too, so that the lookup answers it.
create or replace function set_name(base text) returns text language plpgsql security definer
set search_path = pawvale, pg_temp as $$
declare
    caller text := me();
    free integer;
    name text;
begin
    if caller is null then
        perform refuse('This role is no player''s');
    end if;
    if base = '' or base ~ '[#[:space:]]' then
        perform refuse(format('"%s" is no valid name.', base));
    end if;
    if length(base) > limits('name') then
        perform over_limit(format('A name is at most %s letters long', limits('name')));
    end if;
    perform pg_advisory_xact_lock(hashtext('pawvale.names'), hashtext(base));
    select min(n) into free from generate_series(1, (select count(*) + 1 from names where names.base = set_name.base)::integer) n
    where not exists (select from names where names.base = set_name.base and number = n);
    insert into names values (caller, base, free) on conflict (player) do update set base = excluded.base, number = excluded.number;
    name := base || '#' || free;

    delete from records where container = 'PlayerIdByName' and json = to_jsonb(caller);
    update records set json = jsonb_set(json, '{PlayerName}', to_jsonb(name))
    where container = 'PlayerData' and key = caller and json ->> 'PlayerName' is distinct from name;
    -- A player without a record yet writes his entry himself, once he has written the record.
    if exists (select from records where container = 'PlayerData' and key = caller) then
        insert into records (container, key, json) values ('PlayerIdByName', replace(name, '#', '_'), to_jsonb(caller))
        on conflict (container, key) do update set json = excluded.json, pid = null, started = null;
    end if;
    return name;
end
$$;

-- Names that players left before the index followed them: each player is found by his name alone.
delete from records r where r.container = 'PlayerIdByName' and not exists (
    select from names n where to_jsonb(n.player) = r.json and replace(n.base || '#' || n.number, '#', '_') = r.key);
update records r set json = jsonb_set(r.json, '{PlayerName}', to_jsonb(n.base || '#' || n.number))
from names n
where r.container = 'PlayerData' and r.key = n.player and r.json ->> 'PlayerName' is distinct from n.base || '#' || n.number;
insert into records (container, key, json)
select 'PlayerIdByName', replace(n.base || '#' || n.number, '#', '_'), to_jsonb(n.player) from names n
where exists (select from records p where p.container = 'PlayerData' and p.key = n.player)
on conflict (container, key) do update set json = excluded.json, pid = null, started = null;

-- Holds the player's account until his transaction ends, so that two trades that he starts at once are counted one after
-- the other. A transaction whose snapshot is older than the other start can't take it, and fails instead of counting.
create or replace function take_turn() returns void language sql security definer set search_path = pawvale, pg_temp as $$
    update accounts set role = role where player = me()
$$;

create or replace function check_trade(before jsonb, after jsonb, container text, key text) returns void language plpgsql
set search_path = pawvale, pg_temp as $$
declare
    caller text := me();
    own text;
    other text;
    last_offerer text;
begin
    if before is null then
        if after ->> 'SenderId' is distinct from caller then
            perform refuse('A player starts trades only in his own name');
        end if;
        -- The other player may not have signed in here yet: an offer waits for him.
        if coalesce(after ->> 'ReceiverId', '') in ('', caller) then
            perform refuse('A trade is with another player');
        end if;
        if after -> 'Status' is not null or after -> 'ReceiverStatus' is not null
            or jsonb_array_length(coalesce(after #> '{ReceiverTradeDataList,DataList}', '[]')) > 0 then
            perform refuse('A new trade waits for the other player''s answer');
        end if;
        -- Only the trades that he started count, or others could keep him from trading by offering him trades.
        perform take_turn();
        if (select count(*) from records r where r.container = check_trade.container and r.sender = caller
                and not is_over(r.json)) >= limits('open trades') then
            perform over_limit(format('A player may start at most %s open trades', limits('open trades')));
        end if;
        return;
    end if;

    if is_over(before) then
        perform refuse('This trade is over');
    end if;
    if before -> 'SenderId' is distinct from after -> 'SenderId' or before -> 'ReceiverId' is distinct from after -> 'ReceiverId' then
        perform refuse('A trade keeps its players');
    end if;
    own := case caller when before ->> 'SenderId' then 'Sender' else 'Receiver' end;
    other := case own when 'Sender' then 'Receiver' else 'Sender' end;
    if side(before, other) <> side(after, other) then
        perform refuse('A player changes only his own side of a trade');
    end if;

    last_offerer := case before ->> 'Status' when 'WaitingSenderAnswer' then 'Receiver' else 'Sender' end;
    case after ->> 'Status'
        when 'WaitingReceiverAnswer', 'WaitingSenderAnswer' then
            if (after ->> 'Status' = 'WaitingReceiverAnswer') <> (own = 'Sender') then
                perform refuse('An offer hands the turn to the other player');
            end if;
        when 'TradeAccepted' then
            if own = last_offerer then
                perform refuse('The player who made the last offer can''t accept it');
            end if;
            if before - 'Status' <> after - 'Status' then
                perform refuse('A trade is accepted as it stands');
            end if;
        when 'TradeDeclined' then
            if before - 'Status' <> after - 'Status' then
                perform refuse('A trade is declined as it stands');
            end if;
        else
            perform refuse(format('A trade can''t go to the status %s', coalesce(after ->> 'Status', 'none')));
    end case;
end
$$;

create or replace function send_message(receiver text, message text, type text) returns text language plpgsql security definer
set search_path = pawvale, pg_temp as $$
declare
    heard listeners;
begin
    if me() is null then
        perform refuse('This role is no player''s');
    end if;
    if length(message) > limits('message') then
        perform over_limit(format('A message holds at most %s letters', limits('message')));
    end if;
    if length(type) > limits('message type') then
        perform over_limit(format('A message''s type is at most %s letters long', limits('message type')));
    end if;
    select * into heard from listeners where player = receiver;
    if heard is null or not alive(heard.pid, heard.started) then
        return 'Player is offline';
    end if;
    perform pg_notify(heard.channel, jsonb_build_object('Message', message, 'MessageType', type)::text);
    return 'Delivered';
end
$$;

create or replace function limits(name text) returns integer language sql immutable as $$
    select case name
        when 'open trades' then 50
        when 'message' then 1000
        when 'message type' then 64
        when 'name' then 24
        when 'record' then 65536
        when 'keys' then 200
    end
$$;

revoke all on function take_turn() from public;
grant execute on function take_turn() to pawvale_player;

reset role;
