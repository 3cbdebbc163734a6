-- The players, their records and their messages. Every player signs in as a login role of his own; he may read what the
-- game shows, and writes only through the rules below, which the server keeps whatever the client sends.

-- Roles belong to the whole server, so a second database on it finds them there already.
do $$
begin
    if not exists (select from pg_roles where rolname = 'pawvale_owner') then
        create role pawvale_owner nologin createrole;
    end if;
    if not exists (select from pg_roles where rolname = 'pawvale_player') then
        create role pawvale_player nologin;
    end if;
    -- Anyone may sign up, as anyone may install the game: this role can do nothing else, so it needs no password.
    if not exists (select from pg_roles where rolname = 'pawvale_signup') then
        create role pawvale_signup login connection limit 20;
    end if;
end
$$;

-- The owner makes each player's role a member of the players' role, which takes its admin option from version 16 on.
grant pawvale_player to pawvale_owner with admin option;

-- Whether a session still runs needs a look at the sessions of other players.
grant pg_read_all_stats to pawvale_owner;

create schema pawvale authorization pawvale_owner;
grant usage on schema pawvale to pawvale_player, pawvale_signup;

set role pawvale_owner;
set search_path = pawvale;

-- A player's id is what the game knows him by; his role is what he signs in as.
create table accounts (
    role name primary key,
    player text not null unique,
    created timestamptz not null default now()
);

create table names (
    player text primary key references accounts (player),
    base text not null,
    number integer not null,
    unique (base, number)
);

-- One row a record. The parties of a trade are kept beside it, for the rights and for counting a player's open trades.
create table records (
    container text not null,
    key text not null,
    json jsonb not null,
    sender text generated always as (case when container in ('PetsTradesData', 'ItemsTradeData') then json ->> 'SenderId' end) stored,
    receiver text generated always as (case when container in ('PetsTradesData', 'ItemsTradeData') then json ->> 'ReceiverId' end) stored,
    -- Set for a record that lasts only while the session that wrote it runs.
    pid integer,
    started timestamptz,
    primary key (container, key)
);
create index records_by_sender on records (container, sender) where sender is not null;
create index records_by_receiver on records (container, receiver) where receiver is not null;
create index records_of_sessions on records (pid) where pid is not null;

-- Where each listening player hears his messages. The channel's name is drawn by the server and known only to him.
create table listeners (
    player text primary key references accounts (player),
    channel text not null,
    pid integer not null,
    started timestamptz not null
);

-- The limits that one player meets.
create function limits(name text) returns integer language sql immutable as $$
    select case name
        when 'open trades' then 50
        when 'message' then 1000
        when 'name' then 24
        when 'record' then 65536
        when 'keys' then 200
    end
$$;

create function kind(container text) returns text language sql immutable as $$
    select case container
        when 'PetsTradesData' then 'trade'
        when 'ItemsTradeData' then 'trade'
        when 'PetsTradesReferences' then 'keys'
        when 'ItemsTradeInvitations' then 'keys'
        when 'PlayerData' then 'own'
        when 'OnlinePlayers' then 'own'
        when 'PlayerIdByName' then 'name'
    end
$$;

-- The container of the trades whose keys a list holds, and the other way round.
create function trades_of(keys text) returns text language sql immutable as $$
    select case keys when 'PetsTradesReferences' then 'PetsTradesData' when 'ItemsTradeInvitations' then 'ItemsTradeData' end
$$;

create function keys_of(trades text) returns text language sql immutable as $$
    select case trades when 'PetsTradesData' then 'PetsTradesReferences' when 'ItemsTradeData' then 'ItemsTradeInvitations' end
$$;

-- The player of the session's login role. A role that was granted another by SET ROLE is still its session's player.
create function me() returns text language sql stable security definer set search_path = pawvale, pg_temp as $$
    select player from accounts where role = session_user
$$;

create function alive(pid integer, started timestamptz) returns boolean language sql stable security definer
set search_path = pawvale, pg_temp as $$
    select exists (select from pg_stat_activity a where a.pid = alive.pid and a.backend_start = alive.started)
$$;

create function is_over(trade jsonb) returns boolean language sql immutable as $$
    select coalesce(trade ->> 'Status' in ('TradeAccepted', 'TradeDeclined', 'Cancelled'), false)
$$;

-- One side of a trade: what that side gives, and what it says of itself.
create function side(trade jsonb, party text) returns jsonb language sql immutable as $$
    select jsonb_build_object(
        'Id', trade -> (party || 'Id'), 'Name', trade -> (party || 'Name'),
        'List', coalesce(trade -> (party || 'TradeDataList'), '{"DataList": []}'), 'Status', trade -> (party || 'Status'))
$$;

create function refuse(message text) returns void language plpgsql as $$
begin
    raise exception using errcode = 'insufficient_privilege', message = message;
end
$$;

create function over_limit(message text) returns void language plpgsql as $$
begin
    raise exception using errcode = 'program_limit_exceeded', message = message;
end
$$;

-- The game writes a list of keys in the form {"DataList": [...]}.
create function keys_in(list jsonb) returns setof text language sql immutable as $$
    select jsonb_array_elements_text(case jsonb_typeof(list -> 'DataList') when 'array' then list -> 'DataList' else '[]' end)
$$;

create function check_keys(container text, owner text, before jsonb, after jsonb) returns void language plpgsql
set search_path = pawvale, pg_temp as $$
declare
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
    for added in select keys_in(after) except select keys_in(before) loop
        if not exists (select from records t where t.container = trades_of(check_keys.container) and t.key = added
                and owner in (t.sender, t.receiver) and me() in (t.sender, t.receiver)) then
            perform refuse(format('Trade %s names no such players', added));
        end if;
    end loop;
end
$$;

-- What the two parties of a trade may do to it, in the protocol's order.
create function check_trade(before jsonb, after jsonb, container text, key text) returns void language plpgsql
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

-- Every write to a record passes here. Only the functions below, which keep their own rules, write as the owner, and
-- only the administrator writes as a superuser.
create function check_write() returns trigger language plpgsql set search_path = pawvale, pg_temp as $$
declare
    caller text := me();
    name text;
begin
    if current_user = 'pawvale_owner' or (select rolsuper from pg_roles where rolname = current_user) then
        return coalesce(new, old);
    end if;
    if caller is null then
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
        new.started := (select backend_start from pg_stat_activity where pid = pg_backend_pid());
    else
        new.started := null;
    end if;
    if new.container = 'OnlinePlayers' and new.pid is null then
        perform refuse('A player is online only while his session runs');
    end if;

    select base || '#' || number into name from names where names.player = me();
    case kind(new.container)
        when 'own' then
            if new.container = 'PlayerData' and (new.json ->> 'PlayerId' is distinct from caller
                    or new.json ->> 'PlayerName' is distinct from name) then
                perform refuse('A player''s record holds his own id and name');
            end if;
        when 'name' then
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

create trigger check_write before insert or update or delete on records for each row execute function check_write();

alter table records enable row level security;

-- Anyone may read what the game shows of anyone, as before: a trade's key must be found taken whoever holds it.
create policy reading on records for select to pawvale_player using (true);

-- Who may touch a row at all; what may change in it is the trigger's.
create policy writing on records for all to pawvale_player
using (case kind(container)
    when 'trade' then me() in (sender, receiver)
    when 'name' then json = to_jsonb(me())
    when 'own' then key = me()
    when 'keys' then key = me()
    else false end)
with check (case kind(container)
    when 'trade' then me() in (sender, receiver)
    when 'name' then json = to_jsonb(me())
    when 'own' then key = me()
    when 'keys' then key = me()
    else false end);

grant select, insert, update, delete on records to pawvale_player;
grant select on names to pawvale_player;

-- The one write that crosses players: a key goes into the other party's list, for a trade between the two of them.
create function replace_others_keys(container text, owner text, expected jsonb, json jsonb) returns boolean language plpgsql
security definer set search_path = pawvale, pg_temp as $$
declare
    stored jsonb;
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
    if exists (select keys_in(stored) except select keys_in(replace_others_keys.json)) then
        perform refuse('A player removes keys only from his own list');
    end if;
    if not exists (select keys_in(replace_others_keys.json) except select keys_in(stored))
        or (select count(*) from keys_in(replace_others_keys.json)) <> (select count(distinct k) from keys_in(replace_others_keys.json) k) then
        perform refuse('Another player''s list takes only new keys');
    end if;
    perform check_keys(replace_others_keys.container, owner, stored, replace_others_keys.json);
    if exists (select from records t where t.container = trades_of(replace_others_keys.container)
            and t.key in (select keys_in(replace_others_keys.json) except select keys_in(stored)) and is_over(t.json)) then
        perform refuse('A trade that is over goes into no list');
    end if;
    insert into records (container, key, json) values (replace_others_keys.container, owner, replace_others_keys.json)
    on conflict on constraint records_pkey do update set json = excluded.json;
    return true;
end
$$;

create function my_name() returns text language sql stable security definer set search_path = pawvale, pg_temp as $$
    select base || '#' || number from names where player = me()
$$;

-- The lowest free suffix, so that a name is easy to say and to type. Two players who take one name at once wait in turn.
create function set_name(base text) returns text language plpgsql security definer set search_path = pawvale, pg_temp as $$
declare
    caller text := me();
    free integer;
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
    return base || '#' || free;
end
$$;

-- The client draws its role's name and computes the password's verifier, so the clear secret never reaches the server.
create function sign_up(player text, role text, verifier text) returns void language plpgsql security definer
set search_path = pawvale, pg_temp as $$
begin
    if player !~ '^[A-Za-z0-9_-]{1,64}$' then
        perform refuse('A player''s id is made of letters, digits, ''-'' and ''_''');
    end if;
    if role !~ '^pv_[0-9a-f]{32}$' or verifier !~ '^SCRAM-SHA-256\$4096:[A-Za-z0-9+/=]+\$[A-Za-z0-9+/=]+:[A-Za-z0-9+/=]+$' then
        perform refuse('An account needs a role of the form pv_ and 32 hex digits, and a SCRAM-SHA-256 verifier');
    end if;
    if exists (select from pg_roles where rolname = role) or exists (select from accounts where accounts.player = sign_up.player) then
        perform refuse('This account is taken');
    end if;
    execute format('create role %I login password %L connection limit 8 in role pawvale_player', role, verifier);
    -- A session whose network is cut ends after 5 s of silence and three probes 2 s apart: its records go with it.
    execute format('alter role %I set tcp_keepalives_idle = 5', role);
    execute format('alter role %I set tcp_keepalives_interval = 2', role);
    execute format('alter role %I set tcp_keepalives_count = 3', role);
    execute format('alter role %I set tcp_user_timeout = 11000', role);
    insert into accounts (role, player) values (role, player);
end
$$;

-- Removes what sessions that have ended left behind: their records are already unseen.
create function sweep() returns void language sql security definer set search_path = pawvale, pg_temp as $$
    delete from records where pid is not null and not alive(pid, started);
    delete from listeners where not alive(pid, started);
$$;

create function listen() returns text language plpgsql security definer set search_path = pawvale, pg_temp as $$
declare
    channel text := 'inbox_' || replace(gen_random_uuid()::text, '-', '');
begin
    if me() is null then
        perform refuse('This role is no player''s');
    end if;
    insert into listeners values (me(), channel, pg_backend_pid(), (select backend_start from pg_stat_activity where pid = pg_backend_pid()))
    on conflict (player) do update set channel = excluded.channel, pid = excluded.pid, started = excluded.started;
    return channel;
end
$$;

create function send_message(receiver text, message text, type text) returns text language plpgsql security definer
set search_path = pawvale, pg_temp as $$
declare
    heard listeners;
begin
    if me() is null then
        perform refuse('This role is no player''s');
    end if;
    if length(message) > limits('message') or length(type) > 64 then
        perform over_limit(format('A message holds at most %s letters', limits('message')));
    end if;
    select * into heard from listeners where player = receiver;
    if heard is null or not alive(heard.pid, heard.started) then
        return 'Player is offline';
    end if;
    perform pg_notify(heard.channel, jsonb_build_object('Message', message, 'MessageType', type)::text);
    return 'Delivered';
end
$$;

revoke all on all functions in schema pawvale from public;
grant execute on function me(), alive(integer, timestamptz), kind(text), trades_of(text), keys_of(text), limits(text),
    is_over(jsonb), side(jsonb, text), refuse(text), over_limit(text), keys_in(jsonb), check_keys(text, text, jsonb, jsonb),
    check_trade(jsonb, jsonb, text, text), check_write(), replace_others_keys(text, text, jsonb, jsonb), my_name(),
    set_name(text), sweep(), listen(), send_message(text, text, text)
    to pawvale_player;
grant execute on function sign_up(text, text, text) to pawvale_signup;

reset role;
